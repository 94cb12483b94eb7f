/*
 * Lays out the album window, with the grid and the empty-album hint in one area, since the page
 * shows only one of them at a time.
 */
namespace Quillora.Game.Modes.Daily.Album;

public sealed class DailyCollectionUI : BaseUI
{
    public readonly UIButton CloseBtn;
    public readonly Label Title, TextTips;
    public readonly CollectionLoopView LoopView;

    /// <summary>
    /// Three cells of 273 with two gaps of 20 take 859 of the 880 width.
    /// </summary>
    public DailyCollectionUI() => Content.Holding(
        new DialogWindow("BgWIndow", height: 1460, out Title, out CloseBtn, width: 960),
        new Node("CollectionContent")
        {
            (LoopView = new CollectionLoopView("LoopView") { ItemSize = DailyCollectionItem.CellSize, ItemSpace = 20 }
                .Stretched()),
            (TextTips = Theme.Prose("TextTips", 640).At(0, -120)
                .Holding(Theme.Icon("Picture", ResMgr.Sprite("Atlas/Daily", "album"), 240).At(0, 270))),
        }.Sized(880, 1300).At(0, -40));
}
