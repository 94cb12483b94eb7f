using Quillora.Game.Board.Model;
using Quillora.Game.Board.Views;

namespace Quillora.Game.Board.Props;

/// <summary>
/// Lets the player choose the cell that a dart reveals. Its one argument maps the board's cells to their views.
/// </summary>
public sealed class DartPage : GamePage<DartUI>
{
    const int Capacity = 32;

    readonly Dictionary<BoxData, DartItem> _dartItems = new(Capacity);
    ItemCache<DartItem> _dartItemCache = null!;

    protected override void Init()
    {
        CanClickBack = false;
        _dartItemCache = new ItemCache<DartItem>(GameViewFactory.CreateDartItem, Ui.DartPanel, Capacity);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        foreach (var (cell, view) in ArgsUtils.GetParVale<IEnumerable<KeyValuePair<BoxData, BoxView>>>(args, 0) ?? [])
        {
            var item = _dartItems[cell] = _dartItemCache.Pop();
            item.SetInfo(view.CellSize, cell, view.WorldPosition);
            item.UpdateState();
        }
        HighlightItems(true);
    }

    protected override void AddEvent()
    {
        Wire(Ui.DartCloseUIButton, CloseUI);
        Listen(MessageCmd.RefreshDartItems, cell => _dartItems.GetValueOrDefault(cell)?.Inactive());
        Listen(MessageCmd.CloseDartPage, SafeCloseUI);
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        foreach (var item in _dartItems.Values)
            _dartItemCache.Push(item);
        _dartItems.Clear();
    }

    protected override void Clear() => HighlightItems(false);

    // What the cells carry is lifted over the targets, so that the player can aim for it.
    static void HighlightItems(bool highlight)
    {
        Messager.Dispatch(MessageCmd.HighlightButterfly, highlight);
        Messager.Dispatch(MessageCmd.HighlightBoxViewItem, highlight);
    }
}
