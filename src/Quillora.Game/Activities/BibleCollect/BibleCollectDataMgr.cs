namespace Quillora.Game.Activities.BibleCollect;

/// <summary>The Bible garden: from Monday to Thursday, Bibles found in the main levels make its plants grow.</summary>
public sealed class BibleCollectDataMgr : ActivityDataBase
{
    public static BibleCollectDataMgr Inst { get; private set; } = null!;

    public StageData StageData { get; } = new();

    /// <summary>Found in the current level. They count only when it is won.</summary>
    public int LevelBibleCount { get => Data.LevelBibleCount; set => Data.LevelBibleCount = value; }

    /// <summary>Whether the current level carries Bibles.</summary>
    public bool IsActivityLevel { get => Data.IsActivityLevel; set => Data.IsActivityLevel = value; }

    /// <summary>A plant has grown since the album was last visited.</summary>
    public bool NewCollectPlants => Data.NewCollectPlants;

    public bool HasShowHelpGuide => Data.HasShowHelpGuide;

    public bool HasShowPlantGuide => Data.HasShowPlantGuide;

    static BibleCollectData Data => StoreRoot.Inst.BibleCollect;

    public static void Create() => Inst = new BibleCollectDataMgr();

    /// <summary>Counts a won level's Bibles into the garden, unless it has closed meanwhile.</summary>
    public void CollectLevelBible()
    {
        if (!IsOpen)
            return;

        StageData.UpdateBibleCount(LevelBibleCount);
        AnalyzeMgr.SendCollectionGet(CollectionGet.CollectionNameEnum.CollectionNamePlantBible, StageData.GetAllBibleCount());
    }

    public void UpdateLevelBibleCount() => LevelBibleCount++;

    public void UpdateNewCollectPlants(bool isNew) => Data.NewCollectPlants = isNew;

    public void UpdateHasShowHelpGuide() => Data.HasShowHelpGuide = true;

    public void UpdateHasShowPlantGuide() => Data.HasShowPlantGuide = true;

    protected override ActivityData InitActivityData() => WeekActivityData.MondayToThursday(BibleCollectDefine.UnlockLevel);

    protected override void OnCheckFinish()
    {
        if (!IsOpen || StageData.IsAllCollect())
            IsActivityLevel = false;
    }
}
