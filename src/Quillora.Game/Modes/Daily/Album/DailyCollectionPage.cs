/*
 * Shows either a hint, when nothing has been won, or a scrolling grid of places. The loop view
 * asks for nodes as it needs them, and they come from and return to a cache made once in Init,
 * while Show fills each for its place.
 */
namespace Quillora.Game.Modes.Daily.Album;

/// <summary>Every picture won with the daily puzzle's stars, oldest first.</summary>
public sealed class DailyCollectionPage : GamePage<DailyCollectionUI>
{
    const int MinRow = 4, RowItemNum = 3, ItemNum = 16;

    ItemCache<DailyCollectionItem> _itemCache = null!;

    protected override void Init()
    {
        _itemCache = new ItemCache<DailyCollectionItem>(GameViewFactory.CreateDailyCollectionItem, Ui.LoopView.Content, ItemNum);
        Ui.Title.Text = LocaleMgr.Translate("60");
        Ui.TextTips.Text = LocaleMgr.Translate("59");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        int count = DailyDataMgr.Inst.StageData.GetCollectImageCount();
        (Ui.TextTips.Active, Ui.LoopView.Active) = (count == 0, count > 0);
        if (count == 0)
            return;

        // Rounds up to whole rows, at least four: 13 pictures make 5 rows and 15 places, 2
        // pictures make 4 rows and 12 places.
        int rows = Math.Max(MinRow, (count + RowItemNum - 1) / RowItemNum);
        Ui.LoopView.Initialize(
            rows * RowItemNum, index: 0,
            createItem: _ => new LoopViewItem(_itemCache.Pop()),
            deleteItem: item => _itemCache.Push((DailyCollectionItem)item.Obj),
            updateItem: (place, item) => ((DailyCollectionItem)item.Obj).Show(place),
            ItemNum);
    }

    protected override void AddEvent() => Wire(Ui.CloseBtn, CloseUI);
}
