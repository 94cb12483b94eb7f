using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Main;
using static Quillora.Game.Activities.Butterfly.ButterflyDefine;

namespace Quillora.Game.Activities.Butterfly;

/// <summary>What the board, the entrances and the activity's own pages ask and do.</summary>
public static class ButterflyHandler
{
    static readonly UIType[] ScenePages = [UIType.Butterfly1Show, UIType.Butterfly2Show, UIType.Butterfly3Show];

    static ButterflyDataMgr Data => ButterflyDataMgr.Inst;

    public static int GetLevelChrysalisMaxCount() =>
        LevelChrysalisCount[CrossDataMgr.Inst.GridData.GetWords().Count < LargeGridWords ? 0 : 1];

    /// <summary>A cell with a chrysalis has been found.</summary>
    public static void CollectChrysalis() => Data.UpdateLevelChrysalisCount();

    /// <summary>The tier to hatch next.</summary>
    public static int GetNextHatchLevel() => Data.CollectedButterflyCount() % Tiers;

    public static bool IsSceneAllCollect(int sceneIndex) => Data.CollectedButterflyCount(sceneIndex) == SceneButterflies;

    public static bool IsAllCollect() => IsSceneAllCollect(ButterflyDataMgr.SceneCount - 1);

    /// <summary>Whether a hatch is due.</summary>
    public static bool CanShowHatchPopUp()
    {
        var scene = Data.GetSceneConfData();
        int tier = GetNextHatchLevel();
        int sinceLastHatch = Data.GetNowRoundChrysalisCount() - (tier > 0 ? scene.Progress[tier - 1] : 0);
        return sinceLastHatch >= scene.HatchNeed[tier] && !IsSceneAllCollect(Data.SceneIndex);
    }

    /// <summary>Hatches one of the next tier's remaining butterflies, by chance. Only for a hatch that is due.</summary>
    public static int GetHatchButterflyIndex()
    {
        int first = Data.SceneIndex * SceneButterflies + GetNextHatchLevel() * Cycles;
        int index = Dice.Rules.Pick([.. Enumerable.Range(first, Cycles).Where(candidate => !Data.IsHatched(candidate))]);
        Data.ButterFlyList[index] = 1;
        return index;
    }

    public static bool CanShowReward(int sceneIndex) => IsSceneAllCollect(sceneIndex) && Data.LastRewardIndex < sceneIndex;

    public static bool TryShowReward(int sceneIndex)
    {
        bool due = CanShowReward(sceneIndex);
        if (due)
            UIMgr.Inst.OpenPage(UIType.ButterflyReward, sceneIndex);
        return due;
    }

    /// <summary>Pays for the complete scene and moves on to the next.</summary>
    public static void DoCollectReward()
    {
        Data.UpdateSceneIndex();
        Data.UpdateLastReward();
        PropsHandler.DoAddCoin(SceneReward, isView: false);
        AnalyzeMgr.SendCoinChange($"{SceneReward}", CoinsChange.SourceEnum.SourceButterflyScene, 0);
    }

    /// <summary>Opens the scene seen last, unless a hatch is waiting in the one being filled.</summary>
    public static void DoClickOpenShow() =>
        OnChangeScene(Data.LastEnterScene == -1 || CanShowHatchPopUp() ? Data.SceneIndex : Data.LastEnterScene, -1);

    /// <param name="current">The scene on screen, or -1.</param>
    public static void OnChangeScene(int target, int current)
    {
        if (target == current)
            return;
        Messager.Dispatch(MessageCmd.ClickChangeButterflyScene);
        Data.UpdateLastEnterScene(target);
        if (target >= 0 && target < ScenePages.Length)
            UIMgr.Inst.OpenPage(ScenePages[target]);
    }

    /// <summary>The album has turned to this scene.</summary>
    public static void DoEnterPortPage(int sceneIndex) => Data.CleanNewCollectButterfly(sceneIndex);

    /// <param name="custom">The finish page's own condition.</param>
    public static bool CanShowFinishEntrance(bool custom) =>
        Data.IsOpen && custom && (Data.LevelChrysalisCount != 0 || !IsAllCollect() || Data.IsActivityLevel);

    /// <summary>The weekend's last second.</summary>
    public static DateTime GetActivityEndTime() => Data.EndTime;

    public static TimeSpan ButterflyActivityCloseTimeSpan() => GetActivityEndTime() - Clock.Now;
}
