namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BibleCollectDataMgr
{
    public static BibleCollectDataMgr Inst { get; private set; } = new();

    public bool IsOpen => false;

    public static void Create() => Inst = new BibleCollectDataMgr();

    public bool HasShowHelpGuide => false;

    public void Init(int level) { }

    public void CheckIsOpen() { }
}
