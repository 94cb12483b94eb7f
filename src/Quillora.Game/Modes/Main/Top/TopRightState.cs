namespace Quillora.Game.Modes.Main.Top;

/// <summary>What is in the top bar's right corner.</summary>
public enum TopRightState
{
    None,
    Shop,
    EnterShop,
}
