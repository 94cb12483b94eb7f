namespace Quillora.Engine.Input;

public static class Keyboard
{
    /// <summary>The back key was pressed in this frame, and neither a system view nor a text field took it.</summary>
    public static bool BackPressed => Stage.Current.Input.BackPressed;

    /// <summary>A key or the pointer was pressed in this frame.</summary>
    public static bool AnyPressed => Stage.Current.Input.AnyPressed;

    /// <summary>The text field being typed into.</summary>
    public static TextField? Focus => Stage.Current.Input.Focus;
}
