namespace Quillora.Game.App;

/// <summary>The screen that the player is on.</summary>
public enum Scr
{
    Home,
    Cross,
    Daily,
    Quiz,
}
