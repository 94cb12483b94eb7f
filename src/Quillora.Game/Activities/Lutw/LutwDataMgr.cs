namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwDataMgr
{
    public static LutwDataMgr Inst { get; private set; } = new();

    public bool IsOpen => false;

    public static void Create() => Inst = new LutwDataMgr();

    public void Init(int level) { }

    public void CheckIsOpen() { }

    public void UpdateProgress() { }
}
