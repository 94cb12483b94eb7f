namespace Quillora.Engine.Input;

/// <summary>The keys that mean something besides their text.</summary>
public enum KeyPress
{
    Other,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
