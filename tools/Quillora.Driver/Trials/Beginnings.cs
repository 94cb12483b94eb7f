/*
 * Draws random launch options and a matching saved state, from which a trial can begin. Draw takes
 * its randomness from the dice it is given, and looks up the level's section in a table read once
 * from the game's own configuration. The order of the rolls is part of the result: adding or
 * moving one changes what a given seed produces.
 */
using System.Text.Json.Nodes;
using Quillora.Game.Config;

namespace Quillora.Driver.Trials;

/// <summary>
/// Places to begin from, across the game's whole range: any level, any day, any purse, any of the unusual settings.
/// </summary>
static class Beginnings
{
    // Where a guide, a feature or another level file begins.
    static readonly int[] Thresholds = [1, 5, 7, 10, 12, 19, 20, 28, 36, 90, 1000];

    /// <summary>
    /// Each is rolled separately, so several can come together, even two for the same setting.
    /// </summary>
    static readonly (string Option, float Chance)[] Oddities =
    [
        ("--set Online=false", 0.08f), ("--set Adverts=NoFill", 0.08f), ("--set Adverts=Error", 0.08f),
        ("--set MemoryMb=2000", 0.1f),
        ("--set Experiments.ad_close_test=2", 0.25f), ("--set Experiments.IsLevelAnswer=1", 0.2f), (ScriptFile.RewardQuiz, 0.15f),
    ];

    /// <summary>
    /// Filling this starts a whole game, so it is done once, on the first Draw.
    /// </summary>
    static readonly Lazy<int[]> SectionStarts = new(ReadSectionStarts);

    public static (string[] Options, string State) Draw(Dice dice)
    {
        int[] starts = SectionStarts.Value;
        // Three rolls in ten land on or just below a threshold, with Max stopping 1 - 2 from going
        // negative; six fall at 36 or beyond; one lands at or near the end, as starts[^1] is the
        // level count.
        int level = dice.Range(0, 10) switch
        {
            < 3 => Math.Max(0, dice.Pick(Thresholds) - dice.Range(0, 3)),
            < 9 => dice.Range(36, dice.Chance(0.5f) ? 120 : starts[^1]),
            _ => starts[^1] - dice.Range(0, 3),
        };
        // With starts of 0, 10, 25 and 40, level 12 is section 1 and its VerseLevel is 2. Level 40
        // falls on the closing entry, one past the last real section.
        int section = Array.FindLastIndex(starts, start => start <= level);
        // About one in seven begins at 23:57, so that the date changes during play.
        var now = new DateTime(2024, 1, 1).AddDays(dice.Range(0, 1100))
            .AddMinutes(dice.Chance(0.15f) ? 24 * 60 - 3 : dice.Range(0, 24 * 60));
        var state = new JsonObject
        {
            ["Cross"] =
                new JsonObject { ["LevelIndex"] = level, ["VerseSection"] = section, ["VerseLevel"] = level - starts[section] },
            ["Currency"] = new JsonObject { ["CoinNum"] = dice.Pick([0, 79, 240, 5000]) },
        };
        if (level >= 20 && dice.Chance(0.6f))
        {
            state["ButterflyActivity"] = new JsonObject { ["ChrysalisCount"] = dice.Range(0, 120) };
            state["BibleCollect"] = new JsonObject { ["BibleCount"] = dice.Range(0, 60) };
        }

        // The query runs only when spread into the result, after the seed has been rolled. Split
        // turns "--set Online=false" into two arguments.
        var oddities = Oddities.Where(oddity => dice.Chance(oddity.Chance)).SelectMany(oddity => oddity.Option.Split(' '));
        return (["--seed", $"{dice.Range(1, 1_000_000)}", "--now", $"{now:s}", .. oddities], state.ToJsonString());
    }

    // The first level of each section, and then the number of levels.
    static int[] ReadSectionStarts()
    {
        using var game = new HeadlessGame(new LaunchOptions());
        game.Start();
        var sections = ConfVerse.Data.Values.OrderBy(verse => verse.LevelIndex).ToList();
        return [.. sections.Select(verse => verse.LevelIndex), sections.Sum(verse => verse.LevelCount)];
    }
}
