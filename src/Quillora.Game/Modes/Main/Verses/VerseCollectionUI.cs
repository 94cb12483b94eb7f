/*
 * Lays out the collection page: a full background that takes hits, and over it the list, header
 * and title in a node that keeps clear of the notch.
 */
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Main.Verses;

public sealed class VerseCollectionUI : BaseUI
{
    /// <summary>
    /// The header box is twice this height and centred on the top edge, so its lower half fills the
    /// 170 units left free above the list and its upper half covers the gap a notch opens.
    /// </summary>
    const float HeaderHeight = 170;

    public readonly Label Level;
    public readonly VerseLoopView LoopView;

    public VerseCollectionUI() => Content.Holding(
        new Box("Bg", Color.Hex(0x2E2660)).FadingTo(Color.Hex(0x17132F)).Stretched().TakingHits(),
        new Node("Fit")
        {
            (LoopView = new VerseLoopView("LoopView") { ItemSize = VerseCollectionItem.CellSize, ItemSpace = 20, ItemOffset = 12 }
                .Stretched(new Insets(0, 0, 0, HeaderHeight))),
            new Box("Header", Theme.Royal).Sized(Canvas.Width, 2 * HeaderHeight).At(Anchor.Top, 0, 0),
            new Box("Rule", Theme.Gold).Sized(Canvas.Width, 5).At(Anchor.Top, 0, -HeaderHeight),
            (Level = Theme.Title("Level").At(Anchor.Top, 0, TopUI.LineY)),
        }.Stretched().With(new NotchScreenAdapter()));
}
