namespace Quillora.Game.Modes.Main.Levels;

/// <summary>The main levels of one file, in order.</summary>
public sealed class WholeCrossConfig
{
    public List<SingleCrossConfig> levels = [];
}
