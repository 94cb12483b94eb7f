/*
 * Shows one definition beside a bullet and takes its height from the label, which fits itself to
 * its text.
 */
namespace Quillora.Game.Board.Dictionary;

/// <summary>One definition, as tall as its text needs.</summary>
public sealed class WordExplanation : Node
{
    const float RowWidth = 768, Indent = 40;

    readonly Label _textExplanation;

    /// <summary>
    /// The height of 0 stands only until the first layout; the text gets 768 - 40 = 728 of the
    /// width, clear of the bullet.
    /// </summary>
    public WordExplanation() : base(nameof(WordExplanation)) => this.Sized(RowWidth, 0).Holding(
        new Box("Bullet", Theme.Gold, Box.Round).Sized(18).At(Anchor.TopLeft, 12, -28),
        _textExplanation = Theme.Prose("Explanation", RowWidth - Indent).Tinted(Theme.Ink).Aligned(Anchor.TopLeft).Fitted()
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, Indent, 0));

    public void SetExplanation(string text) => _textExplanation.Text = text;

    protected override void Layout() => Height = _textExplanation.Height;
}
