/*
 * Runs the album as a looping list of pages, with caches for the page shells and for the two kinds
 * of content. Init creates the caches, Prepare sizes the list and jumps to the requested page, and
 * the list then calls back to create, update and delete items. Arrow clicks go to the list, whose
 * IndexChanged returns here to update the red dots and the arrows.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Activities.PortFolio;

/// <summary>The album: a page for each butterfly scene, then one for the plants. Its argument is the page to show.</summary>
public sealed class PortFolioPage : GamePage<PortFolioUI>
{
    /// <summary>
    /// Items kept alive at once: the current page and a neighbour on either side.
    /// </summary>
    const int ItemNum = 3;

    ItemCache<PortPage> _portCache = null!;
    ItemCache<PortFolioItem> _butteflyCache = null!, _bibleCache = null!;

    /// <summary>
    /// Scenes take indices 0 to SceneCount - 1, so the plants' page has index SceneCount and the
    /// list holds one page more than that.
    /// </summary>
    static int LastPage => ButterflyDataMgr.SceneCount;

    protected override void Init()
    {
        IsDestroy = true;
        var list = Ui.LoopView;
        (list.ItemSize, list.IndexChanged) = (Node.Extent, OnPortFolioItemIndexChange);
        _portCache = new(GameViewFactory.CreatePortItem, list.Content, capacity: 2);
        _butteflyCache = new(GameViewFactory.CreateButterflyPage, list.Content, capacity: 2);
        _bibleCache = new(GameViewFactory.CreateBiblePage, list.Content, capacity: 1);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.LoopView.Initialize(LastPage + 1, 0, OnCreateItem, OnDeleteItem, OnUpdateItem, ItemNum);
        // Must follow Initialize, because the index is clamped to the page count. It also raises
        // IndexChanged, which sets the arrows and red dot for the first page.
        Ui.LoopView.SetCurrentIndex(ArgsUtils.GetBaseVale<int>(args, 0));
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        AdMgr.Inst.HideBanner();
    }

    protected override void AddEvent()
    {
        Wire(Ui.LeftArrow, Ui.LoopView.MovetoPrevious);
        Wire(Ui.RightArrow, Ui.LoopView.MovetoNext);
    }

    static void OnUpdateItem(int index, LoopViewItem item) => ((PortPage)item.Obj).UpdatePage(index);

    static void UpdateRedDot(int index)
    {
        if (PortPage.GetPortType(index) == PortType.Butterfly)
            ButterflyHandler.DoEnterPortPage(index);
        else
            BibleCollectHandler.EnterPortFolio();
    }

    LoopViewItem OnCreateItem(int index)
    {
        var page = _portCache.Pop();
        page.Init(_butteflyCache, _bibleCache);
        page.Size = Node.Extent;
        return new LoopViewItem(page);
    }

    void OnDeleteItem(LoopViewItem item)
    {
        var page = (PortPage)item.Obj;
        page.Release();
        _portCache.Push(page);
    }

    /// <summary>
    /// Called when the list sets out for a page, not when it arrives, so the arrows already match
    /// the target during the motion.
    /// </summary>
    void OnPortFolioItemIndexChange(int index)
    {
        UpdateRedDot(index);
        RefreshArrowState(index);
    }

    void RefreshArrowState(int index)
    {
        Ui.LeftArrow.RefreshState(index, LastPage);
        Ui.RightArrow.RefreshState(index, LastPage);
    }
}
