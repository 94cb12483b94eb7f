namespace Quillora.Game.UI;

public enum UIPolicy
{
    /// <summary>Whatever the page is registered with.</summary>
    None,

    /// <summary>At once. A page that is already open stays as it is.</summary>
    Default,

    /// <summary>After every page queued before it has closed.</summary>
    Queue,
}
