using Quillora.Content.Words;
using Quillora.Game.Modes;

namespace Quillora.Content.Levels;

/// <summary>The configuration tables that follow from the levels.</summary>
static class LevelTables
{
    /// <summary>A level that was meant to be hard is marked only as hard as it turned out.</summary>
    public static string LevelInfo(IReadOnlyList<LevelConfig> levels) => Table(
        "Each main level's mark, and the seconds that it takes a middling player.",
        "ID:int\tIOS:text\tAndroid:text\tAndroidMedianTime:float\tIOSMedianTime:float",
        levels.Select((level, index) =>
        {
            string mark = new[] { Curve.MainLevel(index).Difficulty, Measure(levels, index) }.Min().ToString().ToUpperInvariant();
            return $"{index}\t{mark}\t{mark}\t{Seconds(level)}\t{Seconds(level)}";
        }));

    /// <summary>A swipe catches one butterfly at most, so the bar ends at the word count; each quarter is a star.</summary>
    public static string DailyStar(IReadOnlyList<LevelConfig> levels) => Table(
        "The butterflies to catch for each star and for the end of the bar, by the daily puzzle's number of words.",
        "ID:int\tAnswerCount:int\tButterfly:int[]",
        Enumerable.Range(0, levels.Max(level => level.answer.Count) - Curve.FewestDailyWords + 1).Select(id =>
        {
            int words = id + Curve.FewestDailyWords;
            return $"{id}\t{words}\t{words / 4} {words / 2} {words * 3 / 4} {words}";
        }));

    /// <summary>How hard a level is beside the nine before it.</summary>
    public static Difficulty Measure(IReadOnlyList<LevelConfig> levels, int index) => index < 9
        ? Difficulty.Normal
        : (Seconds(levels[index]) / levels.Take((index - 9)..index).Average(Seconds)) switch
        {
            >= 1.5 => Difficulty.SuperHard,
            >= 1.25 => Difficulty.Hard,
            _ => Difficulty.Normal,
        };

    /// <summary>An estimate, which grows with the words' length and rarity and with the number of tiles.</summary>
    static int Seconds(LevelConfig level)
    {
        float search = level.GridWords()
            .Sum(answer => (answer.word.Length - 1.5f) * (2 - (Lexicon.Find(answer.word)?.Familiarity ?? 0)));
        return (int)(6 + search * level.letter.Length * 0.5f);
    }

    static string Table(string about, string header, IEnumerable<string> rows) =>
        $"# {about}\n# Written by ./dev content levels.\n{header}\n{string.Join('\n', rows)}\n";
}
