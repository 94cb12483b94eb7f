using static Quillora.Game.Activities.Butterfly.ButterflyDefine;

namespace Quillora.Game.Activities.Butterfly;

public sealed partial class ButterflyDataMgr
{
    /// <summary>All that were ever counted. Hatching spends none: it passes marks.</summary>
    public int ChrysalisCount => Data.ChrysalisCount;

    /// <summary>Found in the current level. They count when it is won, and stay here for the finish page to show.</summary>
    public int LevelChrysalisCount { get => Data.LevelChrysalisCount; set => Data.LevelChrysalisCount = value; }

    static int AllChrysalises => ConfButterfly.Get(LastScene) is { } last ? last.BeginIndex + last.Count : 0;

    public void UpdateLevelChrysalisCount() => LevelChrysalisCount++;

    /// <summary>Counts a won level's chrysalises, unless the weekend has ended meanwhile.</summary>
    public void CollectLevelChrysalis()
    {
        if (IsOpen)
            Data.ChrysalisCount = Math.Min(ChrysalisCount + LevelChrysalisCount, AllChrysalises);
    }

    public bool IsCollectAllChrysalis() => ChrysalisCount >= AllChrysalises;

    /// <summary>Chrysalises since the start of the cycle that is being hatched.</summary>
    public int GetNowRoundChrysalisCount()
    {
        var scene = GetSceneConfData();
        int cyclesDone = CollectedButterflyCount() / Tiers;
        return ChrysalisCount < 1 ? 0 : ChrysalisCount - scene.BeginIndex - scene.Progress[^1] * cyclesDone;
    }

    /// <summary>The mark of the next hatch within its cycle; in a complete scene, that of the next scene.</summary>
    public int CollectNextButterFlyNeedChrysalis()
    {
        int scene = CollectedButterflyCount() < SceneButterflies ? SceneIndex : Math.Min(SceneIndex + 1, LastScene);
        return GetSceneConfData(scene).Progress[CollectedButterflyCount(scene) % Tiers];
    }

    /// <param name="oldCount">A count within the cycle, or 0 for the present one.</param>
    public float GetCollectChrysalisProgress(int oldCount = 0) =>
        Math.Min(1, (float)(oldCount == 0 ? GetNowRoundChrysalisCount() : oldCount) / CollectNextButterFlyNeedChrysalis());

    /// <summary>The tier being gathered, which may be ahead of the tier to hatch next.</summary>
    /// <param name="isOld">As it was before the last level.</param>
    public int GetCollectChrysalisLevel(bool isOld)
    {
        var scene = GetSceneConfData();
        int count = Math.Max(0, ChrysalisCount - (isOld ? LevelChrysalisCount : 0) - scene.BeginIndex) % scene.Progress[^1];
        return Array.FindIndex(scene.Progress, mark => count < mark);
    }
}
