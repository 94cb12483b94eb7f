/*
 * Lays out the window for one verse: a picture filling a framed panel, the verse card over it and
 * a close button in the corner.
 */
namespace Quillora.Game.Modes.Main.Verses;

public sealed class VerseInfoUI : BaseUI
{
    public readonly Picture ImageCover;
    /// <summary>
    /// Enlarged 1.6 times, so a 440 by 490 card covers 704 by 784 of the panel.
    /// </summary>
    public readonly VerseContentStyle VerseContentStyle;
    public readonly UIButton CloseBtn;

    public VerseInfoUI() => Content.Add(new Box("Scripture", Theme.Paper, Theme.WindowRadius)
    {
        new Node("VerseImag")
        {
            (ImageCover = new Picture("ImageCover") { Mode = PictureMode.Covering }.Stretched().Clipped(Theme.CardRadius)),
            (VerseContentStyle = new VerseContentStyle().Scaled(1.6f).At(0, 280)),
        }.Stretched(20),
        (CloseBtn = Theme.CloseCross().At(Anchor.TopRight, -24, -24)),
    }.Outlined(Theme.Gold, 8).Sized(920, 1580).TakingHits());
}
