namespace Quillora.Game.Modes.Main.Top;

/// <summary>What is in the top bar beside its left corner.</summary>
public enum TopSecondState
{
    None,
    Album,
    Dictionary,
}
