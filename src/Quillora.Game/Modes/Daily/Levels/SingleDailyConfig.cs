namespace Quillora.Game.Modes.Daily.Levels;

/// <summary>One daily puzzle.</summary>
public sealed class SingleDailyConfig : LevelConfig
{
    /// <summary>The day of the year, counted from 0. Lookups go by position and never read it.</summary>
    public int day;
}
