/*
 * Runs the last stretch of start-up and then drives the game frame by frame. Launcher attaches the
 * component and waits on Setup, which creates the data managers, starts the day check, preloads
 * pages through PreLoad and opens the first screen. Only after that does HasInit turn true, and
 * the pause and quit hooks do nothing before it. Update has no such check, so timers and update
 * messages can go out during set-up too.
 */
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Purchases;
using Quillora.Game.Services.Push;
using Quillora.Game.Services.Support;

namespace Quillora.Game.App;

/// <summary>Ends start-up, and from then on feeds the frames to the bus and saves on pause and quit.</summary>
public sealed class GameMgr : Component
{
    public static GameMgr Inst { get; private set; } = null!;

    /// <summary>Set-up has ended in this run. Until then a pause or a quit saves nothing.</summary>
    public static bool HasInit => PerRun<Progress>.State.HasInit;

    /// <summary>Stops the modes' clocks and <see cref="MessageCmd.OnLogicUpdate"/> until the next press.</summary>
    public bool IsLogicPause { get; private set; }

    public static void Create(Node host) => Inst = host.Attach(new GameMgr());

    /// <param name="staysHome">Keeps a newcomer out of the first level, whose tutorial would cover any dialog.</param>
    public IEnumerator Setup(bool staysHome)
    {
        SupportMgr.Create();
        if (EnvDataMgr.Inst.CanLauncherInitSupport())
        {
            SupportMgr.Inst.Init(isDebug: false);
            LauncherDefine.Report(PerfMonitor.StepEnum.StepSupport);
            yield return null;
        }
        DataMgr.Create();
        DataMgr.Init();
        yield return null;

        // The day check comes first because a new day clears IsLiveDay, which CheckLiveDay then
        // sets as it counts the day. The other way round, a flag left from yesterday would stop
        // the count.
        EnvDataMgr.Inst.InitCrossDay();
        EnvDataMgr.Inst.CheckLiveDay();
        CommonHandler.JudgeNearThirtyDaysUseTime();
        yield return PreLoad();

        AdMgr.Inst.SetRewardAllowed(true);
        AdMgr.Inst.SetInterAllowed(true);
        AdMgr.Inst.SetBannerAllowed(true);
        AnalyzeMgr.SendUserRecord();
        OpenFirstScreen(staysHome);
        AnalyzeDataMgr.Inst.UpdateTotalAppStart();
        AnalyzeMgr.SendAppStartGrtEvent();
        LauncherDefine.StopTimeThread();
        // An exception before this point leaves the flag false, which Launcher takes as a failed
        // start and answers by asking to quit.
        PerRun<Progress>.State.HasInit = true;
        IapMgr.Inst.RepeatMissedProductUpdate();
    }

    public void UpdateLogicPause(bool pause)
    {
        // Update passes false on every frame with a key press, so only a real change may go on to
        // the modes.
        if (pause == IsLogicPause)
            return;
        IsLogicPause = pause;
        if (!HasInit)
            return;
        CrossMgr.Inst.OnLogicPause(pause);
        DailyMgr.Inst.OnLogicPause(pause);
        QuizMgr.Inst.OnLogicPause(pause);
    }

    protected override void Update()
    {
        // Timers run even in a logic pause. They come before the pause check, so a callback that
        // pauses holds back OnLogicUpdate in the same frame, unless a key is pressed.
        TimerEvent.Update();
        if (Keyboard.AnyPressed)
            UpdateLogicPause(false);
        if (!IsLogicPause)
            Messager.Dispatch(MessageCmd.OnLogicUpdate);
        Messager.Dispatch(MessageCmd.OnUpdate);
    }

    protected override void Paused(bool paused)
    {
        if (!HasInit)
            return;
        if (paused)
            StoreMgr.Inst.Save();
        else
            Messager.Dispatch(MessageCmd.AfterSystemPause);
        PushMgr.Inst.DoApplicationPause(paused);
    }

    protected override void Quitting()
    {
        if (HasInit)
            StoreMgr.Inst.Save();
    }

    // A newcomer goes straight into the first level, provided that there is one.
    static void OpenFirstScreen(bool staysHome)
    {
        // A level index of 0 marks the newcomer. Launcher sets staysHome when it was given a page
        // to open other than Cross.
        if (!staysHome && CrossDataMgr.Inst.StageData.LevelIndex == 0 && !CrossDataMgr.Inst.IsAllLevelFinish())
        {
            CrossMgr.Inst.TryStartGameMode();
            AnalyzeMgr.SendGameScrShow(GameScrShow.ScrNameEnum.ScrNameMgScr, GameScrShow.SourceEnum.SourceHomeScr);
        }
        else
        {
            AnalyzeMgr.SendScrShow(ScrShow.SourceEnum.SourceAppStart, ScrShow.ScrNameEnum.ScrNameHomeScr);
            CommonHandler.OpenHomePage(inAnim: false, UIType.Loading);
        }
    }

    static void ShowProgress(float progress, bool isBegin = false) => Messager.Dispatch(MessageCmd.Loading, progress, isBegin);

    IEnumerator PreLoad()
    {
        // The yields between the steps spread the loading over several frames, so that the figures
        // can be shown as it goes.
        ShowProgress(0.9f, isBegin: true);
        yield return null;

        CrossMgr.Inst.RequestImage(ConfigMgr.Inst.GetVerseBgIndex(CrossDataMgr.Inst.StageData.VerseSection));
        UIMgr.Inst.GetPage<GamePage>(UIType.Cross);
        ShowProgress(0.92f);
        yield return null;

        UIMgr.Inst.GetPage<GamePage>(UIType.Home);
        ShowProgress(0.94f);
        yield return null;

        UIMgr.Inst.OpenPage(UIType.Top);
        ShowProgress(0.95f);
        PfxMgr.Create(Node);
        yield return null;

        ShowProgress(0.96f);
        QuizDataMgr.Inst.InitQuizConfigData();
        yield return null;

        CrossDataMgr.Inst.InitConfigData();
        ShowProgress(0.98f);
        DailyDataMgr.Inst.InitConfigData();
        yield return null;

        ShowProgress(1);
        // Setup goes no further until this returns true, so the first screen and HasInit wait for
        // it.
        yield return Wait.Until(CrossMgr.Inst.CanOpenHomePage);
    }

    sealed class Progress
    {
        public bool HasInit;
    }
}
