namespace Quillora.Game.Activities.Clearance;

// TODO
public sealed class ClearanceDataMgr
{
    public static ClearanceDataMgr Inst { get; private set; } = new();

    public bool IsOpen => false;

    public static void Create() => Inst = new ClearanceDataMgr();

    public void Init(int level) { }

    public void CheckIsOpen() { }
}
