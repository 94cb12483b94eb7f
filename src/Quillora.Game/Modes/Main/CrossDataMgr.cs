namespace Quillora.Game.Modes.Main;

// TODO: only what analytics reads.
public sealed class CrossDataMgr
{
    public static CrossDataMgr Inst { get; private set; } = new();

    public StageData StageData { get; } = new();

    public static void Create() => Inst = new CrossDataMgr();

    public void UpdatePurchaseFrequency() => StoreRoot.Inst.Cross.PurchaseFrequency++;

    public void InitConfigData() { }

    public bool IsAllLevelFinish() => false;
}
