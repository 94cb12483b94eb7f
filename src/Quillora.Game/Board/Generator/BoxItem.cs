/*
 * Draws one cell at a fixed size and scales it to fit, so a pooled item can serve layouts of any
 * cell size.
 */
namespace Quillora.Game.Board.Generator;

/// <summary>A lettered cell of the preview.</summary>
public sealed class BoxItem : RecyclableItem
{
    const float DrawnSize = 100;

    readonly Label _word = Theme.Title("Word", 64);

    public BoxItem() : base("BoxItem") => Add(new Box("Face", Theme.Royal, 14) { _word }.Sized(DrawnSize - 6));

    /// <param name="y">Downward.</param>
    public void Init(BoxInfo cell, float x, float y, float size)
    {
        _word.Text = $"{cell.Letter}";
        // Layout rows grow downward but positions upward, hence the minus.
        this.At(x, -y).Scaled(size / DrawnSize);
    }
}
