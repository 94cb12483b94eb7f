/*
 * Lays wrapped text over a themed card; the second constructor builds on the first, then makes
 * room for a button.
 */
namespace Quillora.Game.UI.Look;

/// <summary>A guide's words on a card. Without a button it lets the pointer through.</summary>
public sealed class TipWindow : Node
{
    const float Margin = 36, SideMargin = 52, ButtonRoom = 140;

    readonly Box _card;

    public TipWindow(string name, float width, float height) : base(name)
    {
        Size = new Vector2(width, height);
        // Theme.Card takes hits by default, so this undoes it; the constructor with a button turns
        // it on again.
        _card = Add(Theme.Card("Bg", width, height, Theme.WindowRadius).Set(card => card.TakesHits = false));
        Label = _card.Add(Theme.Prose("GuideContent").Tinted(Theme.Ink).Stretched(new Insets(SideMargin, Margin)));
        Label.Font = Font.Bold;
    }

    public TipWindow(string name, float width, float height, out PillButton gotIt) : this(name, width, height)
    {
        // Replaces the even margins set before: the bottom one grows to 36 + 140 = 176, which
        // keeps long text off the button.
        Label.Stretched(new Insets(SideMargin, Margin + ButtonRoom, SideMargin, Margin));
        gotIt = _card.TakingHits().Add(Theme.Pill("GotIt", Theme.Go, 320, 112, caption: "GotItInfo").At(Anchor.Bottom, 0, 96));
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }
}
