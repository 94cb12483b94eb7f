namespace Quillora.Game.Modes.Daily.Levels;

/// <summary>The year's puzzles, from 1 January on.</summary>
public sealed class WholeDailyConfig
{
    public List<SingleDailyConfig> levels = [];
}
