using Quillora.Content.Words;
using Quillora.Game.App;
using Quillora.Game.Config;
using Quillora.Game.Modes;
using Quillora.Game.Modes.Daily.Levels;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Checks;

/// <summary>
/// The built files, read as the game reads them. It needs a running engine, and loads the configuration tables and texts too,
/// so a check may use the rows and <see cref="Shipped"/> freely.
/// </summary>
sealed class BuiltContent
{
    public BuiltContent()
    {
        ConfigMgr.Create();
        LocaleMgr.Create();
        Main = UntilNone(new CrossConfigData().GetLevelConfig);
        Daily = UntilNone(new DailyConfigData().GetLevelConfig);
        Definitions = File.ReadLines(Shipped.Locate(WordSteps.DefinitionsFile))
            .Select(line => line.Split('\t'))
            .ToDictionary(fields => fields[0], fields => fields[1..]);
    }

    public List<SingleCrossConfig> Main { get; }
    public List<SingleDailyConfig> Daily { get; }

    /// <summary>The senses of each word, which is in lower case.</summary>
    public Dictionary<string, string[]> Definitions { get; }

    /// <summary>All levels, named as their source text names them.</summary>
    public IEnumerable<(string Name, LevelConfig Level)> Levels =>
        Main.Select((level, index) => ($"level {index + 1}", (LevelConfig)level))
            .Concat(Daily.Select((level, index) => ($"day {index + 1}", (LevelConfig)level)));

    static List<T> UntilNone<T>(Func<int, T?> get) where T : class =>
        [.. Enumerable.Range(0, int.MaxValue).Select(get).TakeWhile(level => level != null).OfType<T>()];
}
