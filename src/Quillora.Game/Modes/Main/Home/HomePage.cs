/*
 * Runs the home screen between games. Prepare loads the entrances, fills in the texts and avatar
 * and refreshes the top bar; InAnimComplete then offers the opening guide or the challenge page.
 * OnReveal restores music, banner and top bar after another page has covered this one. The play
 * button and the ActivityStartCross message lead to StartCross, and the daily button to today's
 * puzzle or its result; both close the page before the game starts.
 */
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Board.Guides;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;
using static Quillora.Game.Services.Analytics.Events.BtnClick.BtnNameEnum;

namespace Quillora.Game.Modes.Main.Home;

/// <summary>The hub between games. Open it through <see cref="CommonHandler.OpenHomePage"/>.</summary>
public sealed partial class HomePage : GamePage<HomeUI>
{
    const BtnClick.SourceEnum Here = BtnClick.SourceEnum.SourceHomeScr;

    HomeEntrances _entrances = null!;
    /// <summary>
    /// _canShowOtherPage is true from Prepare until the daily button is clicked. While it is false,
    /// OnReveal stops before the tag effect and the challenge page.
    /// </summary>
    bool _inAnim, _canShowOtherPage;

    public override bool OnBack()
    {
        // Back is refused while an animation plays or the page is not open, so the quit page
        // cannot appear in mid-transition.
        if (IsPlaying || !IsOpening)
            return false;
        UIMgr.Inst.OpenPage(UIType.QuitGame);
        return true;
    }

    public override void OnCover() => Ui.Play.ShowTagEffect(false);

    public override void OnReveal()
    {
        AdMgr.Inst.ShowBanner();
        if (CommonDataMgr.Inst.RePlayBackgroundMusic)
            SoundMgr.Inst.PlayMusic(AudioIndex.Home);
        // The avatar fades in again only after a full-screen dialog; under a smaller one it is
        // left as it is.
        if (CommonDataMgr.Inst.IsAllScreenDialog)
            Ui.Avatar.AvatarInAni(isIn: true);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.Home);
        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
        if (!_canShowOtherPage)
            return;
        Ui.Play.ShowTagEffect(true);
        PersonalChallengeHandler.HomeTryShowPC();
    }

    public override void CloseUI()
    {
        Ui.Play.ShowTagEffect(false);
        base.CloseUI();
    }

    protected override void Init()
    {
        CanClickBack = CanPlaySound = false;
        _entrances = new HomeEntrances(Ui.ActivityEntrances);
        Ui.Daily.Text = LocaleMgr.Translate("56");
        Ui.NewInfo.Text = LocaleMgr.Translate("57");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // Must come before RefreshActivityEntrance below, which prepares only entrances that
        // already exist.
        _entrances.CheckAndLoadEntrance();
        _inAnim = ArgsUtils.GetBaseVale(args, 0, true);
        SoundMgr.Inst.PlayMusic(AudioIndex.Home);
        AdMgr.Inst.ShowBanner();
        Messager.Dispatch(MessageCmd.OnShowHome);

        var cross = CrossDataMgr.Inst;
        // LevelIndex counts the levels already won, so the button shows the next: 12 gives 13.
        // When none is left, another text without a number is used.
        Ui.Play.Text =
            cross.IsAllLevelFinish() ? LocaleMgr.Translate("51") : LocaleMgr.Translate("52", cross.StageData.LevelIndex + 1);
        Ui.Play.SetDiffModeEffect(cross.StageData.GetLevelDiffType(false));
        Ui.New.Active = DailyDataMgr.Inst.StageData.CanShowButtonNew;
        Ui.DailyRewardEntrance.UpdateState();
        _entrances.RefreshActivityEntrance();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.Home);
        _canShowOtherPage = true;
        // With isClaim true the picture itself is set, and index 0 shows the blank one. With false
        // only the red dot would be refreshed.
        Ui.Avatar.RefreshPlayerInfoIcon(CommonDataMgr.Inst.PlayerAvatarIndex, isClaim: true);
        // It makes way for the top bar's collection button.
        Ui.Avatar.X = CommonDataMgr.Inst.UnlockPortFolio ? 450 : 300;
        Ui.DailyRewardEntrance.SetAnimated(true);
    }

    protected override void AddEvent()
    {
        Wire(Ui.Play, OnPlayButtonClick);
        Wire(Ui.Daily, OnDailyButtonClick);
        Wire(Ui.Avatar.Chosen, OnClickPlayerInfoBtn);
        Wire(Ui.Avatar.Default, OnClickPlayerInfoBtn);
        Listen(MessageCmd.ActivityStartCross, StartCross);
        Listen(MessageCmd.HomeRefreshActivityEntrance, _entrances.RefreshActivityEntrance);
        // An activity may have opened or closed while the page was showing, so the message also
        // checks for entrances to create.
        Listen(MessageCmd.HomeRefreshActivityEntrance, _entrances.CheckAndLoadEntrance);
        Listen(MessageCmd.HighlightDailyButton, highlight => Ui.Daily.Highlight(highlight));
        Listen(MessageCmd.RefreshPlayerInfoIcon, Ui.Avatar.RefreshPlayerInfoIcon);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        // The challenge page is tried only if no guide was shown, so the two do not open over each
        // other.
        if (!GuideHandler.TryShowHomeBeginGuide())
            PersonalChallengeHandler.HomeTryShowPC();
    }

    /// <summary>
    /// Ends what Prepare switched on, so the daily reward does not go on animating behind a closed
    /// page.
    /// </summary>
    protected override void Clear() => Ui.DailyRewardEntrance.SetAnimated(false);

    static void OnClickPlayerInfoBtn() => UIMgr.Inst.OpenPage(UIType.PersonalInfo, true);

    void OnPlayButtonClick()
    {
        AnalyzeMgr.SendBtnClick(BtnNamePlayBtn, Here);
        StartCross(UIType.Home);
    }

    void StartCross(UIType fromUi)
    {
        // Tested before anything closes: with all levels done the player gets a toast and stays
        // here, and no start is reported.
        if (CrossDataMgr.Inst.IsAllLevelFinish())
        {
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("49"));
            return;
        }
        NextGame.Report(fromUi);
        CloseUI();
        NextGame.Start();
    }

    void OnDailyButtonClick()
    {
        // The click closes the daily tip, which reveals this page.
        _canShowOtherPage = false;
        // The day is brought up to date first, because the puzzle's state is read further down.
        DailyMgr.Inst.UpdateDay();
        Messager.Dispatch(MessageCmd.ClickDailyButton);
        CloseUI();
        // Once the button has been used, its "new" badge is no longer wanted.
        DailyMgr.Inst.UpdateCanShowNew(false);
        // A finished puzzle goes to its result with its own click event; an unfinished one also
        // reports the game screen.
        if (DailyDataMgr.Inst.StageData.FinishGame)
        {
            AnalyzeMgr.SendBtnClick(BtnNameDcResult, Here);
            DailyMgr.Inst.StartFinish();
            return;
        }
        AnalyzeMgr.SendGameScrShow(GameScrShow.ScrNameEnum.ScrNameDcScr, GameScrShow.SourceEnum.SourceHomeScr);
        AnalyzeMgr.SendBtnClick(BtnNameDcGame, Here);
        DailyMgr.Inst.StartGameMode();
    }
}
