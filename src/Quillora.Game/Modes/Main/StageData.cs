namespace Quillora.Game.Modes.Main;

/// <summary>Where the player is in the sequence of main levels.</summary>
public sealed class StageData
{
    public int LevelIndex => 0; // TODO
}
