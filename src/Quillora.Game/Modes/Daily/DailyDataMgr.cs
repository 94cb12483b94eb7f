namespace Quillora.Game.Modes.Daily;

// TODO: only what analytics reads.
public sealed class DailyDataMgr
{
    public static DailyDataMgr Inst { get; private set; } = new();

    public StageData StageData { get; } = new();

    public static void Create() => Inst = new DailyDataMgr();

    public bool CheckUnlockDc() => false;

    public void UpdatePurchaseFrequency() => StoreRoot.Inst.Daily.PurchaseFrequency++;

    public void InitConfigData() { }

    public bool IsGameEnd => true;
}
