/*
 * Frames two pictures that fill the same clipped area, the small one added after the large; the
 * page switches the small one on or off. The frame is 48 larger than the pictures each way, a
 * margin of 24 per side.
 */
namespace Quillora.Game.Modes.Daily.Album;

public sealed class DailyCollectionInfoUI : BaseUI
{
    public readonly Picture ImageCover, CoverSmall;
    public readonly UIButton CloseBtn;

    public DailyCollectionInfoUI() => Content.Add(new Box("Scripture", Theme.Paper, Theme.WindowRadius)
    {
        new Node("VerseImag")
        {
            (ImageCover = new Picture("ImageCover").Stretched()),
            (CoverSmall = new Picture("CoverSmall").Stretched()),
        }.Sized(900, 1200).Clipped(Theme.CardRadius),
        (CloseBtn = Theme.CloseCross().At(Anchor.TopRight, -24, -24)),
    }.Outlined(Theme.Gold, 8).Sized(948, 1248).TakingHits());
}
