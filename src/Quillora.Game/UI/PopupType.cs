namespace Quillora.Game.UI;

/// <summary>How a page's content comes and goes.</summary>
public enum PopupType
{
    Up,
    Down,
    Full,
    Part,

    /// <summary>Has no standard animation: a page that chooses it brings both of its own.</summary>
    Toast,
}
