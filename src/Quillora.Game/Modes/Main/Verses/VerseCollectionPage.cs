/*
 * Runs the scrolling collection of verses. Init makes the cell cache once, and Prepare then hands
 * the loop view three callbacks that take cells from that cache, return them and fill them by
 * section index. Closing reports the home screen if that is where the player is, and takes down
 * any toast a cell has raised.
 */
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Modes.Main.Verses;

/// <summary>Every section's verse, opened near the section in play.</summary>
public sealed class VerseCollectionPage : GamePage<VerseCollectionUI>
{
    const int ItemNum = 16;

    ItemCache<VerseCollectionItem> _itemCache = null!;

    public override void CloseUI()
    {
        base.CloseUI();
        if (CommonDataMgr.Inst.CurrentScr == Scr.Home)
            AnalyzeMgr.SendScrShow(ScrShow.SourceEnum.SourceVerseDlg, ScrShow.ScrNameEnum.ScrNameHomeScr);
        PfxMgr.Inst.HideToast();
    }

    protected override void Init()
    {
        IsDestroy = true;
        _itemCache = new ItemCache<VerseCollectionItem>(GameViewFactory.CreateVerseCollectionItem, Ui.LoopView.Content, ItemNum);
        Ui.Level.Text = LocaleMgr.Translate("23");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Popup = PopupType.Full;
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameVerseDlg, DlgShow.SourceEnum.SourceHomeScr, DlgShow.TimingEnum.TimingClick);

        // Starts two sections before the first locked one, so finished verses are in view: 7 gives
        // 5, while 0 and 1 would go negative and are held at 0.
        int first = Math.Max(0, CrossDataMgr.Inst.StageData.VerseSection - 2);
        // The list works in section indexes, so the index passed to updateItem goes straight to
        // Show.
        Ui.LoopView.Initialize(
            ConfigMgr.Inst.GetVerseCount(), first,
            createItem: _ => new LoopViewItem(_itemCache.Pop()),
            deleteItem: item => _itemCache.Push((VerseCollectionItem)item.Obj),
            updateItem: (section, item) => ((VerseCollectionItem)item.Obj).Show(section),
            ItemNum);
        Ui.LoopView.SetCurIndex(first);

        AnalyzeMgr.CountPopUp();
        AdMgr.Inst.HideBanner();
    }
}
