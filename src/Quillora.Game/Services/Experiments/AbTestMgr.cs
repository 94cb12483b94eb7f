using Quillora.Game.Services.Identity;

namespace Quillora.Game.Services.Experiments;

/// <summary>The flags that experiments switch. They are set once, during start-up, and hold for the run.</summary>
public sealed class AbTestMgr
{
    const int AnswerWithinMs = 3000;

    // A service that never answers must not keep the player on the splash screen.
    const double PatienceSeconds = 5;

    static readonly string[] DefaultExperiments = ["level_answer2", "quiz_play3", "quiz_fl", "ad_close_test"];

    public static AbTestMgr Inst { get; private set; } = null!;

    /// <summary>Turns on <see cref="IsQuizReward"/>, for the driver and for tests. Set it once the engine has started.</summary>
    public static bool ForceQuizReward
    {
        get => PerRun<Forced>.State.QuizReward;
        set => PerRun<Forced>.State.QuizReward = value;
    }

    /// <summary>The reward form of the quiz. No experiment can turn it on.</summary>
    public bool IsQuizReward => ForceQuizReward;

    /// <summary>The alternative file of quiz questions. No experiment can turn it on.</summary>
    public bool IsQuizFl => false;

    /// <summary>An extra word may take the place of an answer in the grid.</summary>
    public bool IsLevelAnswer { get; private set; }

    /// <summary>No interstitials on the day of the install. It has nothing to do with buying their removal.</summary>
    public bool IsAdRemove { get; private set; } = true;

    /// <summary>The game waits for an interstitial to close before it goes on.</summary>
    public bool IsAdCloseTest { get; private set; }

    public string StainedTag { get; private set; } = "";

    public string AllTag { get; private set; } = "";

    static ABTestManager Package => ABTestManager.Instance;

    public static void Create(bool isDebug)
    {
        Inst = new AbTestMgr();
        Package.Init(new ABTestSettings
        {
            IsDebug = isDebug,
            IsShowLog = isDebug,
            ProductId = Settings.Current.Text("ProductionId"),
            ResultMode = ABTestResultMode.CreateRemoteMode(AnswerWithinMs),
            EventListener = new AbTestEventListener(),
            StainingEnabled = true,
            Luid = LuidMgr.Inst.GetLuid(),
        });
        AnalyzeMgr.GetAfDataAsync(Inst.SetAfParams);
    }

    /// <summary>A routine that ends when the flags are set, or with their start values if the service stays silent.</summary>
    public IEnumerator InitSuccess()
    {
        double limit = Clock.Real + PatienceSeconds;
        do
            yield return null;
        while (!Package.IsInited && Clock.Real < limit);

        if (!Package.IsInited)
        {
            Log.Error("[AbTestMgr] The experiment service did not answer; going on without it");
            yield break;
        }
        StainedTag = Package.GetStainedTag() ?? "";
        AllTag = Package.GetAllTag() ?? "";
        SetData();
        StainDefaultExperiment();
    }

    public void StainExperiment(string key) => Package.StainExperiment(key);

    /// <summary>Marks the control experiment, which every player meets at the end of a main level.</summary>
    public void StainTestExperiment() => StainExperiment("aaa");

    void StainDefaultExperiment() => Array.ForEach(DefaultExperiments, StainExperiment);

    void SetAfParams(AfData data) => Package.SetAfParams(data.AfStatus, data.MediaSource, data.CampaignId);

    // These keys are not the stained ones, and only integers count.
    void SetData()
    {
        var values = Package.GetAllExperiments() ?? [];
        if (values.GetValueOrDefault("ad_close_test") is long closeTest)
            IsAdCloseTest = closeTest == 2;
        if (values.GetValueOrDefault("IsLevelAnswer") is long levelAnswer)
            IsLevelAnswer = levelAnswer > 0;
        if (values.GetValueOrDefault("IsAdRemove") is long adRemove)
            IsAdRemove = adRemove > 0;
    }

    sealed class Forced
    {
        public bool QuizReward;
    }
}
