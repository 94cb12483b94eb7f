namespace Quillora.Game.Modes.Main.Background;

/// <summary>Which screen the picture behind the pages belongs to.</summary>
public enum BgState
{
    Loading,
    Home,
    Game,
    Daily,
}
