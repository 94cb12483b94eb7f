namespace Quillora.Game.Modes.Daily.Levels;

/// <summary>The shipped daily puzzles, loaded when this is made. A damaged file leaves it empty.</summary>
public sealed class DailyConfigData
{
    public const string FilePath = "Config/Game/Daily";

    readonly DailyConfigByte _configData = new();
    readonly List<string> _allAnswers = new(8);

    public DailyConfigData() => _configData.LoadLevelConfig(FilePath);

    /// <param name="id">The day of the year, counted from 0.</param>
    /// <returns>Null if that day has no puzzle, which must then stay closed.</returns>
    public SingleDailyConfig? GetLevelConfig(int id)
    {
        var level = _configData.GetLevelConfig(id);
        _allAnswers.Clear();
        _allAnswers.AddRange(level?.AllWords() ?? []);
        return level;
    }

    /// <summary>The answers and extra words of the day last looked up. The list is reused.</summary>
    public List<string> GetAllAnswers() => _allAnswers;
}
