/*
 * Counts the main levels won in a day and turns that count into a stage with GetStageData. Init
 * picks the table of limits by level, a won level raises the stored count, and a new day clears
 * it. The counts and the page flags live in the store, so this class keeps only the chosen table.
 */
namespace Quillora.Game.Activities.Clearance;

/// <summary>The level streak: the more main levels are won in a day, the more letters each next one starts with.</summary>
public sealed class ClearanceDataMgr : ActivityDataBase
{
    IReadOnlyList<int> _levelProgress = ClearanceDefine.LowLevelLimit;

    public static ClearanceDataMgr Inst { get; private set; } = null!;

    public int DayClearLevel => Data.DayClearLevel;

    public bool HasShowGuide => Data.HasShowGuide;

    public int LastShowLevel => Data.LastShowLevel;

    static ClearanceData Data => StoreRoot.Inst.Clearance;

    public static void Create() => Inst = new ClearanceDataMgr();

    public override void Init(int level)
    {
        base.Init(level);
        _levelProgress = level < ClearanceDefine.HighLevel ? ClearanceDefine.LowLevelLimit : ClearanceDefine.HighLevelLimit;
    }

    /// <param name="isLast">As it was before the last win.</param>
    public StageData GetStageData(bool isLast)
    {
        int wins = DayClearLevel - (isLast ? 1 : 0);
        // The first limit, 0, is skipped, so the stage is the number of later limits reached. With
        // the low limits, 5 wins reach only 3: stage 1, progress (5 - 3) / (8 - 3) = 0.4.
        int stage = _levelProgress.Skip(1).Count(limit => wins >= limit);
        if (stage == _levelProgress.Count - 1)
            return new StageData(stage, 1);

        int begin = _levelProgress[stage];
        return new StageData(stage, (float)(wins - begin) / (_levelProgress[stage + 1] - begin));
    }

    public void UpdateHasShowGuide() => Data.HasShowGuide = true;

    public void UpdateLastShowLevel(int level) => Data.LastShowLevel = level;

    protected override ActivityData InitActivityData() => new PermanentActivityData(ClearanceDefine.UnlockLevel);

    protected override void OnCrossDay(int day) => Data.DayClearLevel = 0;

    protected override void OnUpdateForLevel() => Data.DayClearLevel = IsOpen ? DayClearLevel + 1 : 0;
}
