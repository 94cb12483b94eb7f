using Quillora.Game.Modes.Main;

namespace Quillora.Game.Activities.BibleCollect;

/// <summary>What the board, the entrances and the album ask of the garden.</summary>
public static class BibleCollectHandler
{
    static BibleCollectDataMgr Garden => BibleCollectDataMgr.Inst;

    /// <summary>How many Bibles the current main level holds.</summary>
    public static int GetLevelBibleMaxCount() => BibleCollectDefine.LevelBibleCount[
        CrossDataMgr.Inst.GridData.GetWords().Count >= BibleCollectDefine.LargeGridWords ? 1 : 0];

    public static void CollectBible() => Garden.UpdateLevelBibleCount();

    public static void CollectNewPlant()
    {
        Garden.StageData.CollectItem();
        Garden.UpdateNewCollectPlants(true);
    }

    public static void EnterPortFolio() => Garden.UpdateNewCollectPlants(false);

    public static void OpenPlantInfo(int index) => UIMgr.Inst.OpenPage(UIType.PlantInfo, index);

    /// <summary>Points a hand at the finish page's entrance, the first time that a plant is ready to grow.</summary>
    public static bool CheckAndShowCollectGuide(Node transform)
    {
        if (Garden.HasShowPlantGuide)
            return false;

        Garden.UpdateHasShowPlantGuide();
        UIMgr.Inst.OpenPage(UIType.BiblePlantGuide, transform);
        return true;
    }

    /// <param name="custom">The finish page's own condition.</param>
    public static bool CanShowFinishEntrance(bool custom) =>
        custom && Garden.IsOpen && (Garden.LevelBibleCount > 0 || !Garden.StageData.IsAllPlant() || Garden.IsActivityLevel);

    public static TimeSpan BibleCollectCloseTimeSpan() => Garden.CloseTimeSpan;
}
