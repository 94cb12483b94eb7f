using Quillora.Content.Words;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Levels;

/// <summary>Makes all levels from the seed. The text is committed, so that a change here never moves a player's level.</summary>
static class LevelGenerator
{
    const int Seed = 1611;

    /// <returns>Each file's path in content/, and its text.</returns>
    public static (string File, string Text)[] Generate()
    {
        var wheels = Wheel.All();
        var mainMaker = new LevelMaker(wheels, new Dice(Seed));
        var main = Make(mainMaker, Curve.MainLevels, Curve.MainLevel);

        // The daily puzzle opens early, so it should not repeat what a player is about to meet.
        HashSet<string> early = [.. main.Take(Curve.MainLevels / 2).Select(level => Lexicon.LetterSet(level.letter))];
        var dailyMaker = new LevelMaker(wheels, new Dice(Seed + 1)) { Familiar = early };
        var daily = Make(dailyMaker, Curve.DailyLevels, Curve.DailyLevel);
        (main, daily) = (Mend(mainMaker, main, Curve.MainLevel), Mend(dailyMaker, daily, Curve.DailyLevel));
        return
        [
            (LevelText.MainFile, LevelText.Write("level", main)),
            (LevelText.DailyFile, LevelText.Write("day", daily)),
            ("tables/levelinfo.tsv", LevelTables.LevelInfo(main)),
            ("tables/dailystar.tsv", LevelTables.DailyStar(daily)),
        ];
    }

    public static void WriteSources()
    {
        foreach (var (file, text) in Generate())
            File.WriteAllText(Folders.Source(file), text);
    }

    static List<SingleCrossConfig> Make(LevelMaker maker, int count, Func<int, LevelPlan> curve) =>
        [.. Enumerable.Range(0, count).Select(curve).Select(maker.Make)];

    static List<SingleCrossConfig> Mend(LevelMaker maker, List<SingleCrossConfig> levels, Func<int, LevelPlan> curve) =>
        [.. levels.Select((level, index) => maker.Mend(level, curve(index)))];
}
