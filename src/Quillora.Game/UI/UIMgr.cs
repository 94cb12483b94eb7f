namespace Quillora.Game.UI;

// TODO: no page opens yet.
public sealed class UIMgr
{
    public static UIMgr Inst { get; } = new();

    public void OpenPage(UIType uiType, params object?[] args) { }
}
