/*
 * Runs the page of one scene, joining the nodes of ButterflyShowUI to the ButterflyModule that
 * manages the butterflies. Init creates the module, Prepare starts it and the progress bar, and
 * AddEvent passes messages from the hatch dialog on to them. CheckInput holds back the back,
 * continue, help and album actions while a hatch or reward is due. Continue sets a flag, and its
 * message goes out after the closing animation.
 */
using Quillora.Game.Activities.PortFolio;
using Quillora.Game.Modes.Main.Home;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;
using static Quillora.Game.Services.Analytics.Events.ActivBtnClick.BtnNameEnum;

namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A scene in which its butterflies fly. It cannot be left while a hatch or its reward is waiting.</summary>
public abstract class ButterflyShowPage(int sceneIndex) : GamePage<ButterflyShowUI>
{
    const float EnterAnimTime = 0.3f, ExitAnimTime = 0.3f, HelpEnterAnimTime = 0.7f;

    ButterflyModule _butterflyModule = null!;
    bool _clickContinue;

    public override bool OnBack()
    {
        // CheckInput comes first, so the base does not act on a refused back, and only a real exit
        // is reported.
        if (!CheckInput() || !base.OnBack())
            return false;

        Report(BtnNameCloseBtn);
        return true;
    }

    /// <summary>
    /// The reward page switches the top bar to OnlyShop, so it is set again on return.
    /// </summary>
    public override void OnReveal() => Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);

    public override void OnPointerDown(PointerEvent pointer)
    {
        Ui.ClickParticle.WorldPosition = pointer.Position.ScreenToWorldPointExt();
        Ui.ClickParticle.Play();
    }

    /// <summary>
    /// Static, so that ButterflyFly can report its taps under the same source.
    /// </summary>
    internal static void Report(ActivBtnClick.BtnNameEnum button) =>
        AnalyzeMgr.SendActivBtnClick(button, ActivBtnClick.SourceEnum.SourceButterflyScr);

    protected override void Init()
    {
        IsDestroy = true;
        // AddEvent binds a method of this object, so it must exist by then.
        _butterflyModule = new ButterflyModule(sceneIndex, Ui);
        Ui.WaypointSlots.Init();
        Ui.SelectText.Text = LocaleMgr.Translate("228");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AdMgr.Inst.HideBanner();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        Ui.TitleText.Text = LocaleMgr.Translate("106");
        Ui.ContinueButton.Text = LocaleMgr.Translate("107");
        _butterflyModule.Prepare();
        SoundMgr.Inst.PlayMusic(AudioIndex.Butterfly);
        Ui.ChrysalisProgress.Prepare();
    }

    protected override void AddEvent()
    {
        // HatchPage sends the butterfly's index and world position once it has closed, and the
        // flight begins from there.
        Listen(MessageCmd.CollectHatchedButterFly, _butterflyModule.CollectButterFly);
        // This one arrives as the hatching starts, while the dialog is still up.
        Listen(MessageCmd.UpdateChrysalisState, Ui.ChrysalisProgress.UpdateChrysalisState);
        Listen(MessageCmd.ClickChangeButterflyScene, CloseUI);
        Wire(Ui.ContinueButton, OnClickContinueBtn, beforeCheck: CheckInput);
        Wire(Ui.HelpButton, OnClickHelpButton, beforeCheck: CheckInput);
        Wire(Ui.PortButton, OnClickPortFolioButton, beforeCheck: CheckInput);
        Wire(Ui.SelectButton, OnClickSelect);
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.HelpButton.MoveXTo(ButterflyShowUI.HelpAnchorPosX, HelpEnterAnimTime);
        Ui.Bg.Faded(0).FadeTo(1, EnterAnimTime);
        // The callback hangs on this fade alone. The help button takes 0.7 seconds against 0.3, so
        // it is still sliding when the callback runs.
        Ui.Content.Faded(0).FadeTo(1, EnterAnimTime).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        // A page closed early may still be sliding the button in, which would fight the move out.
        Ui.HelpButton.KillTweens();
        Ui.HelpButton.MoveXTo(ButterflyShowUI.HelpHideAnchorPosX, ExitAnimTime);
        Ui.Bg.FadeTo(0, ExitAnimTime);
        Ui.Content.FadeTo(0, ExitAnimTime).OnComplete(callback);
    }

    protected override void OutAnimComplete()
    {
        // Other ways of closing leave the flag unset and send nothing.
        if (_clickContinue)
            Messager.Dispatch(MessageCmd.ActivityStartCross, UiType);
    }

    static void OnClickHelpButton() => UIMgr.Inst.OpenPage(UIType.ButterflyHelpDialog);

    /// <summary>
    /// ButterflyModule opens the hatch dialog on the first of these conditions and otherwise tries
    /// the reward, so input returns when both are done.
    /// </summary>
    bool CheckInput() => !ButterflyHandler.CanShowHatchPopUp() && !ButterflyHandler.CanShowReward(sceneIndex);

    void OnClickContinueBtn()
    {
        Report(BtnNameCloseBtn);
        CloseUI();
        _clickContinue = true;
    }

    void OnClickPortFolioButton()
    {
        Report(BtnNameCollectionBtn);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameCollectionDlg, DlgShow.SourceEnum.SourceButterflyScr, DlgShow.TimingEnum.TimingClick);
        HomeHandler.DoOpenPortFolio(PortType.Butterfly, sceneIndex);
        // The album may change the count of new butterflies, so the dot reads it again.
        _butterflyModule.UpdateRedDot();
    }

    void OnClickSelect()
    {
        Report(BtnNameSceneBtn);
        // The select page marks this scene as open, and passes it on as the one to leave.
        UIMgr.Inst.OpenPage(UIType.ButterflySelect, sceneIndex);
    }
}
