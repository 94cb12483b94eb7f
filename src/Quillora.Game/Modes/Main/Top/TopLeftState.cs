namespace Quillora.Game.Modes.Main.Top;

/// <summary>What is in the top bar's left corner.</summary>
public enum TopLeftState
{
    None,
    Back,
    Settings,
}
