/*
 * Handles taps on the top bar's buttons. AddEvent calls WireButtons to connect them, and the
 * handlers use the current TopState to pick an analytics source or to refuse the tap before they
 * open a page. Back, shop and dictionary obey _canClick, which TopClick messages set; settings,
 * album and portfolio do not.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.PortFolio;
using Quillora.Game.Board.Dictionary;
using Quillora.Game.Modes.Main.Home;
using static Quillora.Game.Services.Analytics.Events.BtnClick.BtnNameEnum;

namespace Quillora.Game.Modes.Main.Top;

public sealed partial class TopPage
{
    void WireButtons()
    {
        Wire(Ui.Settings, OnClickSettings);
        Wire(Ui.Back, OnClickBack);
        Wire(Ui.Album, OnClickAlbum);
        Wire(Ui.Dictionary, OnClickDictionary);
        Wire(Ui.Shop, OnClickShop);
        Wire(Ui.PortFolio, OnClickPortFolio);
    }

    /// <summary>
    /// The source is fixed as the home page because ContentsOf shows this button only in
    /// TopState.Home.
    /// </summary>
    static void OnClickAlbum()
    {
        AnalyzeMgr.SendBtnClick(BtnNameVerseBtn, BtnClick.SourceEnum.SourceHomeScr);
        UIMgr.Inst.OpenPage(UIType.VerseCollection);
    }

    static void OnClickPortFolio()
    {
        AnalyzeMgr.SendBtnClick(BtnNameCollectionBtn, BtnClick.SourceEnum.SourceHomeScr);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameCollectionDlg, DlgShow.SourceEnum.SourceHomeScr, DlgShow.TimingEnum.TimingClick);
        // The Bible collection is chosen while its activity is open, otherwise the butterfly one.
        HomeHandler.DoOpenPortFolio(BibleCollectDataMgr.Inst.IsOpen ? PortType.Bible : PortType.Butterfly, -1);
    }

    /// <summary>
    /// ContentsOf puts this button in the bar only for Home and CrossFinish, so the two branches
    /// cover both sources.
    /// </summary>
    void OnClickSettings()
    {
        if (_topState == TopState.Home)
            AnalyzeMgr.SendBtnClick(BtnNameMenuBtn, BtnClick.SourceEnum.SourceHomeScr);
        else if (_topState == TopState.CrossFinish)
            AnalyzeMgr.SendBtnClick(BtnNameMenuBtn, BtnClick.SourceEnum.SourceLevelResultDlg);
        UIMgr.Inst.OpenPage(UIType.Settings);
    }

    void OnClickBack()
    {
        if (_canClick)
            UIMgr.Inst.OnBack();
    }

    void OnClickShop()
    {
        // Lifted over a dialog, the panel is only a counter: the shop would open beneath that dialog.
        bool isLifted = Ui.Shop.Order > (int)UILayer.PlayOverlay2;
        // The shop also stays shut on the first level, where LevelIndex is 0, and while the bar
        // waits for the finish page after a win.
        if (!_canClick || isLifted || LevelIndex == 0
            || _topState is TopState.Shop or TopState.OnlyShop or TopState.CrossWaitFinish)
            return;
        // A state without a source, such as Quiz, still opens the shop but sends no report.
        ScrShow.SourceEnum? source = _topState switch
        {
            TopState.Home => ScrShow.SourceEnum.SourceHomeScr,
            TopState.Cross => ScrShow.SourceEnum.SourceMgScr,
            TopState.Daily or TopState.DailyFinish => ScrShow.SourceEnum.SourceDcScr,
            TopState.CrossFinish => ScrShow.SourceEnum.SourceLevelResultDlg,
            _ => null,
        };
        if (source != null)
            AnalyzeMgr.SendScrShow(source.Value, ScrShow.ScrNameEnum.ScrNameShop);
        UIMgr.Inst.OpenPage(UIType.Shop);
    }

    void OnClickDictionary()
    {
        if (!_canClick)
            return;
        // A null source leaves the click unreported, yet the dictionary still opens.
        GameBtnClick.SourceEnum? source = _topState switch
        {
            TopState.Cross => GameBtnClick.SourceEnum.SourceMgScr,
            TopState.Daily or TopState.DailyFinish => GameBtnClick.SourceEnum.SourceDcScr,
            TopState.CrossFinish => GameBtnClick.SourceEnum.SourceLevelResultDlg,
            _ => null,
        };
        if (source != null)
            AnalyzeMgr.SendGameBtnClick(GameBtnClick.BtnNameEnum.BtnNameDictionaryBtn, source.Value);
        GameDictionaryHandler.OpenDictionary("", _topState == TopState.CrossFinish);
    }
}
