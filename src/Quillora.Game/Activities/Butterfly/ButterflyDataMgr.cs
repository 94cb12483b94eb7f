using static Quillora.Game.Activities.Butterfly.ButterflyDefine;

namespace Quillora.Game.Activities.Butterfly;

/// <summary>
/// Butterfly hatching: from Friday to Sunday, chrysalises found in the main levels hatch the butterflies of three scenes.
/// Nothing is lost when a weekend ends. A butterfly's index counts through all scenes, and within one by tier.
/// </summary>
public sealed partial class ButterflyDataMgr : ActivityDataBase
{
    public static ButterflyDataMgr Inst { get; private set; } = null!;

    /// <summary>One slot for each butterfly: 1 once it has hatched.</summary>
    public List<int> ButterFlyList => Data.ButterflyList;

    public bool HasShowHelpGuide => Data.HasShowHelpGuide;
    public bool HasShowHatchGuide => Data.HasShowHatchGuide;

    /// <summary>Whether the current level carries chrysalises.</summary>
    public bool IsActivityLevel { get => Data.IsActivityLevel; set => Data.IsActivityLevel = value; }

    /// <summary>The scene being filled. It moves on only when its reward is paid.</summary>
    public int SceneIndex => Data.SceneIndex;

    /// <summary>The last scene whose reward was paid, or -1.</summary>
    public int LastRewardIndex => Data.LastRewardIndex;

    /// <summary>The scene opened last since start-up, or -1.</summary>
    public int LastEnterScene { get; private set; } = -1;

    public static int SceneCount => ConfButterfly.Data.Count;

    static int LastScene => SceneCount - 1;
    static ButterflyActivityData Data => StoreRoot.Inst.ButterflyActivity;

    public static void Create() => Inst = new ButterflyDataMgr();

    public override void Init(int level)
    {
        base.Init(level);
        Pad(Data.NewCollectButterflies, SceneCount);
        Pad(Data.ButterflyList, SceneCount * SceneButterflies);
        // Saved when there was only one scene.
        if (Data.NewCollectButterfly != 0)
            (Data.NewCollectButterflies[0], Data.NewCollectButterfly) = (Data.NewCollectButterfly, 0);
    }

    /// <returns>The last scene for an index that names none.</returns>
    public int CheckSceneIndex(int sceneIndex) => sceneIndex >= 0 && sceneIndex < SceneCount ? sceneIndex : LastScene;

    /// <param name="sceneIndex">-1 for the scene being filled.</param>
    public ConfButterfly GetSceneConfData(int sceneIndex = -1) => ConfButterfly.Data[Resolve(sceneIndex)];

    /// <inheritdoc cref="GetSceneConfData"/>
    public List<int> CollectedButterflyIndexList(int sceneIndex = -1) =>
        [.. Enumerable.Range(Resolve(sceneIndex) * SceneButterflies, SceneButterflies).Where(IsHatched)];

    /// <inheritdoc cref="GetSceneConfData"/>
    public int CollectedButterflyCount(int sceneIndex = -1) => CollectedButterflyIndexList(sceneIndex).Count;

    public bool IsHatched(int butterflyIndex) => ButterFlyList.ElementAtOrDefault(butterflyIndex) == 1;

    public bool ShouldShowHatchGuide() => IsOpen && !HasShowHatchGuide;

    public void UpdateHasShowHatchGuide() => Data.HasShowHatchGuide = true;

    public void UpdateHasShowHelpGuide() => Data.HasShowHelpGuide = true;

    public void UpdateSceneIndex() => Data.SceneIndex = Math.Min(SceneIndex + 1, LastScene);

    public void UpdateLastReward() => Data.LastRewardIndex = Math.Min(LastRewardIndex + 1, SceneIndex);

    public void UpdateLastEnterScene(int lastIndex) => LastEnterScene = lastIndex;

    /// <summary>Butterflies hatched in a scene since the album last showed it.</summary>
    public int GetNewCollectButterfly(int sceneIndex) => Data.NewCollectButterflies[CheckSceneIndex(sceneIndex)];

    public void UpdateNewCollectButterfly(int sceneIndex) => Data.NewCollectButterflies[CheckSceneIndex(sceneIndex)]++;

    public void CleanNewCollectButterfly(int sceneIndex) => Data.NewCollectButterflies[CheckSceneIndex(sceneIndex)] = 0;

    protected override ActivityData InitActivityData() => WeekActivityData.FridayToSunday(UnlockLevel);

    protected override void OnCheckFinish()
    {
        if (!IsOpen || IsCollectAllChrysalis())
            IsActivityLevel = false;
    }

    static void Pad(List<int> list, int count) => list.AddRange(new int[Math.Max(count - list.Count, 0)]);

    int Resolve(int sceneIndex) => CheckSceneIndex(sceneIndex == -1 ? SceneIndex : sceneIndex);
}
