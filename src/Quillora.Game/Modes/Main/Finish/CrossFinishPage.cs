/*
 * Carries the player from a win to the next game. Prepare reads where they came from, hides the
 * nodes and sets the bar to the progress before the win, which the entry animation then fills.
 * InAnimComplete opens any due pop-ups and unlocks the buttons. The play buttons and the
 * ActivityStartCross message both end in StartCross, which closes the page and starts the next
 * game or goes home. The FinishEntrances object made in Init is told of each cover, reveal and
 * close so that its effects stop and resume with the page.
 */
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Rewards;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Modes.Main.Finish;

/// <summary>
/// Follows a won level, when the progress has already moved on to the next, or a reward quiz. Its one argument is the page
/// that led here. A level that closes its chapter reveals the verse; any other shows the activities and the way on.
/// </summary>
public sealed partial class CrossFinishPage : GamePage<CrossFinishUI>
{
    const int VideoCoins = 40;
    const float ButtonsY = -240, TaggedButtonsY = -160, ButtonsSpacing = 80, TaggedButtonsSpacing = 180;

    readonly VideoOffer _video = new(AdPosition.LevelPass, BtnShow.BtnNameEnum.BtnNameWatch, BtnShow.SourceEnum.SourceLevelPass);
    FinishEntrances _entrances = null!;
    UIType _from;
    /// <summary>
    /// False from Prepare until InAnimComplete, so a tap during the entry animation does nothing.
    /// StartCross does not test it, so the ActivityStartCross message is not held back.
    /// </summary>
    bool _canClickPage;

    static StageData Progress => CrossDataMgr.Inst.StageData;

    static bool IsQuizReward => AbTestMgr.Inst.IsQuizReward;

    /// <summary>
    /// After a quiz no level was just won, so the clear record, the entrances and the video offer
    /// are left out.
    /// </summary>
    bool IsAfterQuiz => _from == UIType.RewardQuiz;

    /// <summary>Only then may the activities' pages follow by themselves.</summary>
    bool IsMidChapterWin => Progress.VerseLevel != 0 && _from == UIType.Cross;

    public override bool OnBack()
    {
        // The base may refuse to go back, and then home must not open.
        if (!base.OnBack())
            return false;
        CommonHandler.OpenHomePage(inAnim: true, UIType.CrossFinish);
        return true;
    }

    public override void OnCover()
    {
        _entrances.OnCover();
        Ui.LevelNewGame.ShowTagEffect(false);
    }

    public override void OnReveal()
    {
        Ui.LevelNewGame.ShowTagEffect(true);
        // The music restarts only if the page on top left it needing a replay; otherwise the
        // current track plays on.
        if (CommonDataMgr.Inst.RePlayBackgroundMusic)
            SoundMgr.Inst.PlayMusic(AudioIndex.CrossFinish);
        _entrances.OnReveal();
        AdMgr.Inst.ShowBanner();
        RefreshTop();
    }

    public override void CloseUI()
    {
        // The entrances' side effects are ended while the page is still open, before the base
        // closes it.
        _entrances.HideSideEffects();
        Ui.LevelNewGame.ShowTagEffect(false);
        base.CloseUI();
    }

    protected override void Init()
    {
        CanClickBack = CanPlaySound = false;
        _entrances = new FinishEntrances(Ui.ActivityEntrance);
        Ui.RewardTv.Text = $"x{VideoCoins}";
        Ui.LevelNewGame.Text = LocaleMgr.Translate("39");
        Ui.ChapterNewGame.Text = LocaleMgr.Translate("40");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        (_from, _canClickPage) = (ArgsUtils.GetBaseVale(args, 0, UIType.Cross), false);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyShop);
        // LevelIndex has already moved on, so it serves as the number of the level just won: 12
        // here means level 12 is done and the home page offers 13.
        Ui.LevelCompleted.Text = IsAfterQuiz ? LocaleMgr.Translate("176") : LocaleMgr.Translate("41", Progress.LevelIndex);
        // Taken from the last level's section, because after a closing win the current section is
        // already the next chapter.
        Ui.Plaque.Color = ConfigMgr.Inst.GetVerseColorInfoForSection(Progress.GetLastLevelVerseSection(), 0.92f, fromBg: true);
        HideEverything();

        // The bar must start from the old progress, or the fill to ChapterProgress.After would
        // have nothing to show.
        var start = ChapterProgress.Before(Progress, IsQuizReward);
        Ui.ProgressBar.Reset(start);
        // Coming from a quiz with a purse of 0 passes paying as false; before the quiz it is true
        // whatever the purse holds.
        if (IsQuizReward)
            Ui.ProgressBar.ShowCoinPackages(start, paying: !IsAfterQuiz || QuizDataMgr.Inst.RewardCoinCount != 0);

        SoundMgr.Inst.PlayMusic(AudioIndex.CrossFinish);
        ReportShown();
        StoreMgr.Inst.Save();

        // A quiz that can start comes before the next level, so the button gets 0 in place of that
        // level's difficulty. The column then follows IsTagged: Y -160 and spacing 180 if tagged,
        // else -240 and 80.
        Ui.LevelNewGame.SetDiffModeEffect(QuizMgr.Inst.CanStartQuiz() ? 0 : Progress.GetLevelDiffType(false));
        (Ui.Buttons.Y, Ui.Buttons.Spacing) =
            Ui.LevelNewGame.IsTagged ? (TaggedButtonsY, TaggedButtonsSpacing) : (ButtonsY, ButtonsSpacing);
    }

    protected override void AddEvent()
    {
        Wire(Ui.LevelNewGame, OnClickNewGameBtn);
        Wire(Ui.ChapterNewGame, OnClickNewGameBtn);
        Wire(Ui.RewardTv, OnClickRewardTvBtn);
        Listen(MessageCmd.ActivityStartCross, StartCross);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        RefreshTop();
        // A win that closed the chapter, or a return from a quiz, gets no automatic pop-ups.
        if (IsMidChapterWin)
        {
            GuideHandler.TryShowCrossNotSectionFinish();
            PersonalChallengeHandler.TryOpenPCShowClaim();
            if (FinishEntrances.CanShowLutwShowPage())
                UIMgr.Inst.OpenPage(UIType.LutwShow);
        }
        ResMgr.UnloadGameAssets();
        // Comes last, after the pop-ups have been opened and the game's assets unloaded.
        _canClickPage = true;
    }

    protected override void Clear()
    {
        _entrances.HideAll();
        // After a quiz RefreshTop sent this message with false, so true is sent once the page is
        // cleared. Coming from a level, RefreshTop has already sent true.
        if (IsAfterQuiz)
            Messager.Dispatch(MessageCmd.RefreshDictionary, true);
    }

    void RefreshTop()
    {
        Messager.Dispatch(MessageCmd.RefreshDictionary, _from == UIType.Cross);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.CrossFinish);
    }

    void ReportShown()
    {
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameLevelResultDlg, DlgShow.SourceEnum.SourceMgScr, DlgShow.TimingEnum.TimingAuto);
        // A return from a quiz has cleared no level, so it adds no clear record.
        if (_from == UIType.Cross)
            AnalyzeMgr.SendCrossLevelClearRecord();
        AnalyzeMgr.CountPopUp();
    }

    void OnClickRewardTvBtn()
    {
        if (!_canClickPage)
            return;
        _video.ReportClick();
        // The callback hides the pill by scale, so the offer cannot be tapped again, and reports
        // the 40 coins.
        _video.PlayForCoins(VideoCoins, RewardPageType.Claim, () =>
        {
            Ui.RewardTv.SetScale(0);
            AnalyzeMgr.SendCoinChange($"{VideoCoins}", CoinsChange.SourceEnum.SourceLevelPass, VideoCoins);
        });
    }

    void OnClickNewGameBtn()
    {
        if (!_canClickPage)
            return;
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNamePlayBtn, BtnClick.SourceEnum.SourceLevelResultDlg);
        StartCross(UIType.CrossFinish);
    }

    /// <summary>
    /// Closes the page before anything opens in its place. With no level left to play, the player
    /// lands on the home page with a toast instead of in a game.
    /// </summary>
    void StartCross(UIType fromUi)
    {
        CloseUI();
        NextGame.Report(fromUi);
        if (!CrossDataMgr.Inst.IsAllLevelFinish())
        {
            NextGame.Start();
            return;
        }
        CommonHandler.OpenHomePage(inAnim: true, UIType.CrossFinish);
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("38"));
    }
}
