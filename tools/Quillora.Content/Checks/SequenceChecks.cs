using Quillora.Content.Levels;
using Quillora.Content.Words;
using Quillora.Game.Modes;

namespace Quillora.Content.Checks;

/// <summary>The rules that hold between levels.</summary>
static class SequenceChecks
{
    public static IEnumerable<string> Numbering(BuiltContent content)
    {
        // A file that is short, missing or damaged ends the sequence early, and so shows here.
        if ((content.Main.Count, content.Daily.Count) != (Curve.MainLevels, Curve.DailyLevels))
            yield return $"levels: {content.Main.Count} main and {content.Daily.Count} daily ones can be read";
        foreach (var (index, level) in content.Main.Index().Where(entry => entry.Item.levelID != entry.Index + 1))
            yield return $"level {index + 1}: it is numbered {level.levelID}";
        foreach (var (index, level) in content.Daily.Index().Where(entry => entry.Item.day != entry.Index))
            yield return $"day {index + 1}: it is numbered {level.day + 1}";
    }

    /// <summary>Also keeps neighbours apart: the game tells a saved board from the next level by its letters.</summary>
    public static IEnumerable<string> FreshWheels(BuiltContent content) => content.Levels
        .GroupBy(named => (named.Level.GetType(), Lexicon.LetterSet(named.Level.letter)), named => named.Name)
        .SelectMany(same => same.Skip(1).Select(name => $"{name}: it has the letters of {same.First()}"));

    /// <summary>The guide has texts for two words, its hand cannot pass a tile twice, and any other word is an error.</summary>
    public static IEnumerable<string> Tutorial(BuiltContent content)
    {
        if (content.Main is not [{ answer.Count: 2, bonus: [], extra: [], letter: var letters }, ..]
            || letters.Distinct().Count() < letters.Length)
        {
            yield return "level 1: the tutorial needs two answers, no other word and no repeated letter";
        }
    }

    public static IEnumerable<string> Growth(BuiltContent content)
    {
        foreach (var (index, level) in content.Main.Index())
        {
            int letters = Curve.MainLevel(index).Letters;
            if (level.letter.Length != letters)
                yield return $"level {index + 1}: the curve asks for {letters} letters";
            if (level.GridWords().Count() is < 2 or > Curve.MostWords)
                yield return $"level {index + 1}: it needs 2 to {Curve.MostWords} grid words";
            if (index < Curve.FirstBonusLevel && level.bonus.Count > 0)
                yield return $"level {index + 1}: it is too early for a bonus word";
        }
    }

    /// <summary>Bonus and biblical words keep coming at their rate, in every stretch of the game.</summary>
    public static IEnumerable<string> Shares(BuiltContent content)
    {
        const int Stretch = 250;
        foreach (var (index, levels) in content.Main.Chunk(Stretch).Index())
        {
            string name = $"levels {index * Stretch + 1} to {index * Stretch + levels.Length}";
            if (100 * levels.Count(level => level.bonus.Count > 0) / levels.Length is (< 28 or > 38) and var bonus)
                yield return $"{name}: {bonus}% have a bonus word, not a third";
            if (100 * levels.Count(IsBiblical) / levels.Length is (< 8 or > 14) and var biblical)
                yield return $"{name}: {biblical}% have a biblical word as their longest, not a tenth";
        }
    }

    static bool IsBiblical(LevelConfig level) => level.GridWords()
        .Any(answer => answer.word.Length == level.letter.Length && Lexicon.Find(answer.word) is { IsBiblical: true });
}
