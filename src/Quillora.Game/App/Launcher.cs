using Quillora.Game.Content.Bundles;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Experiments;
using Quillora.Game.Services.Identity;
using Quillora.Game.Services.Privacy;
using Quillora.Game.Services.Purchases;
using Quillora.Game.Services.Push;
using static Quillora.Game.Services.Analytics.Events.PerfMonitor.StepEnum;

namespace Quillora.Game.App;

/// <summary>Brings the managers up in their fixed order, a step to a frame, and then hosts those that need a node.</summary>
public sealed class Launcher : Node
{
    Launcher() : base("Launcher") { }

    /// <summary>An error, which has been logged, cut start-up short, and the run has been asked to end.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Starts the game on a running engine, from its next frame.</summary>
    /// <param name="page">The name of a page to open once start-up has ended.</param>
    /// <exception cref="StartupException">There is no such page.</exception>
    public static Launcher Begin(string? page = null)
    {
        var first = PageNamed(page);
        Log.Threshold = LogLevel.Error;
        var launcher = Stage.Root.Add(new Launcher());
        launcher.Run(launcher.StartOrQuit(first));
        return launcher;
    }

    /// <exception cref="StartupException">There is no such page.</exception>
    public static UIType PageNamed(string? name) => name == null ? UIType.None
        : PageTable.Find(name) ?? throw new StartupException($"Unknown page '{name}'.", StartupException.Usage);

    protected override void Paused(bool paused) => LauncherDefine.PauseTimeThread(paused);

    // A routine that throws just stops, which here would leave the splash or the loading page up for ever.
    IEnumerator StartOrQuit(UIType page)
    {
        yield return Run(Start(page));
        HasFailed = !GameMgr.HasInit;
        if (HasFailed)
            Runtime.Shell.RequestQuit();
    }

    IEnumerator Start(UIType page)
    {
        yield return null;

        DeviceDefine.Init();
        PrivacyPolicyMgr.QueryGeography();
        AnalyzeMgr.SendPerfMonitor(0, StepStart);
        LauncherDefine.StarTimeThread();
        ConfigMgr.Create();
        UIMgr.Create(this);
        LogicMgr.Create();
        UIMgr.Inst.OpenPage(UIType.Background);
        yield return null;

        LauncherDefine.Init();
        yield return null;

        LocaleMgr.Create();
        yield return null;

        StoreMgr.Create();
        yield return null;

        EnvDataMgr.Create();
        yield return null;

        LuidMgr.Create(isDebug: false);
        LauncherDefine.Report(StepLuid);
        yield return null;

        AnalyzeMgr.Create();
        LauncherDefine.Report(StepAnalyze);
        yield return null;

        AbTestMgr.Create(isDebug: false);
        yield return Run(AbTestMgr.Inst.InitSuccess());

        LauncherDefine.Report(StepAbtest);
        AdMgr.Create(isDebug: false, EnvDataMgr.Inst.InstallTime);
        LauncherDefine.Report(StepAdsdk);
        yield return null;

        AdTrackerMgr.Create();
        AdTrackerMgr.Inst.ShowATT();
        LauncherDefine.Report(StepAdtracker);
        yield return null;

        PushMgr.Create(isDebug: false);
        LauncherDefine.Report(StepPush);
        yield return null;

        yield return Run(BundleManager.Create(this).Init(isDebug: false));

        SoundMgr.Create(this);
        IapMgr.Create();
        LauncherDefine.Report(StepIap);
        yield return null;

        DeviceDefine.HideSplash();
        UIMgr.Inst.OpenPage(UIType.Loading);
        yield return Run(PrivacyPolicyMgr.CheckCustomPolicy());

        LauncherDefine.Report(StepPrivacypolicy);
        GameMgr.Create(this);
        LauncherDefine.ChangeGraphic();
        yield return GameMgr.Inst.Setup(staysHome: page is not (UIType.None or UIType.Cross));

        UIMgr.Inst.OpenPage(page);
    }
}
