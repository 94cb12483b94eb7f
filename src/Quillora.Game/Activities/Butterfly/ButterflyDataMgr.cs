namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflyDataMgr
{
    public static ButterflyDataMgr Inst { get; private set; } = new();

    public bool IsOpen => false;

    public static void Create() => Inst = new ButterflyDataMgr();

    public bool HasShowHelpGuide => false;

    public void Init(int level) { }

    public void CheckIsOpen() { }

    public int GetCollectChrysalisLevel(bool isFinish) => 0;

    public bool IsActivityLevel { get; set; }

    public int LevelChrysalisCount { get; set; }

    public int SceneIndex => 0;

    public bool IsCollectAllChrysalis() => false;

    public void CollectLevelChrysalis() { }
}
