namespace Quillora.Game.Modes.Main;

// TODO
public sealed class CrossMgr
{
    public static CrossMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new CrossMgr();

    public void OnLogicPause(bool pause) { }

    public void RequestImage(int index) { }

    public void TryStartGameMode() => UIMgr.Inst.OpenPage(UIType.Cross);

    public bool CanOpenHomePage() => _canOpenHomePage;

    public void SetCanOpenHomePage(bool can) => _canOpenHomePage = can;

    bool _canOpenHomePage;
}
