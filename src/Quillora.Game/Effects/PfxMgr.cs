namespace Quillora.Game.Effects;

// TODO: nothing is shown yet.
public static class PfxMgr
{
    public static void ShowToast(string text) { }

    public static void Create(Node host) { }
}
