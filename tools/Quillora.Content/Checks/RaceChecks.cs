/*
 * Checks the racers of both races, and the rewards and names that go with them. Rows confirms the
 * IDs first, so the rules may rely on a row's number to tell what it must hold and may look up
 * other rows. Numbers that can vary are stored as ranges, which High and LowestCap reduce to the
 * end that matters for a rule.
 */
using Quillora.Game.Config;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

/// <summary>The tables of the two races. In both, row 0 is the player, whom the pages move up by exactly one a level.</summary>
static class RaceChecks
{
    /// <summary>
    /// Initial must stay below half of this, so no racer may start at 6 or more.
    /// </summary>
    const int DoveGoal = 12;
    /// <summary>
    /// The stages are the rows of the reward table, and the goal is the Level of the last one.
    /// </summary>
    const int WorldStages = 7, WorldGoal = 130;
    const int FewestNames = 48, LongestName = 10;

    /// <summary>
    /// Row 0 must match the player's fixed values exactly; other rows are bound only by the range
    /// and order rules.
    /// </summary>
    public static IEnumerable<string> DoveRacers(BuiltContent _) => Rows<ConfPCRank>("pcrank", 5, row =>
    [
        (new[] { row.Initial, row.Weights8, row.Weights10, row.Weights12 }.All(IsRange), "every array must be a range"),
        (High(row.Initial) < DoveGoal / 2, "Initial must be well below the goal"),
        (row is { ID: > 0 } or { Initial: [0], Weights8: [1], Weights10: [1], Weights12: [1] },
            "the player starts at 0 and gains 1"),
        (High(row.Weights8) <= High(row.Weights10) && High(row.Weights10) <= High(row.Weights12),
            "a racer must not gain more when the player is quicker"),
    ]);

    /// <summary>
    /// The ID decides the type: 0 is the player, 1 to 5 are of type 0 or 1, 6 and 7 of type 2, 8
    /// and 9 of type 3. Only types 2 and 3 have a cap to compare with Initial.
    /// </summary>
    public static IEnumerable<string> WorldRacers(BuiltContent _) => Rows<ConfLutwRank>("lutwrank", 10, row =>
    [
        (new[] { row.Initial, row.Arg0, row.Arg1, row.Arg2, row.Arg3 }.All(IsRange), "every array must be a range"),
        row.ID switch
        {
            0 => (row is { Type: 0, Arg0: [1] }, "the player is of type 0 and gains 1"),
            < 6 => (row is { Type: 0, Arg0: not [] } or { Type: 1, Arg0: not [], Arg1: not [], Arg2: not [], Arg3: not [] },
                "the row must be of type 0 with Arg0, or of type 1 with all four"),
            < 8 => (row is { Type: 2, Arg0: [> 0], Arg1: [_] }, "the row must be of type 2, with its hours and its cap"),
            _ => (row is { Type: 3, Arg0: [> 0] }, "the row must be of type 3, with its hours"),
        },
        // The page pays a stage whenever the stage count differs, so the total must never fall.
        (row.Type < 2 || LowestCap(row) >= High(row.Initial), "every possible cap must reach the highest Initial"),
    ]);

    /// <summary>
    /// The first stage has none before it, so its Level is compared with the sum of the highest
    /// starts of all racers. Later ones must exceed the Level of the row before.
    /// </summary>
    public static IEnumerable<string> WorldRewards(BuiltContent _) => Rows<ConfLutwReward>("lutwreward", WorldStages, row =>
    [
        (row.Level > (ConfLutwReward.Get(row.ID - 1)?.Level ?? ConfLutwRank.Data.Values.Sum(racer => High(racer.Initial))),
            "Level must be above the stage before, and above the total that the racers can start with"),
        (row.ID < WorldStages - 1 || row.Level == WorldGoal, $"the last Level must be {WorldGoal}"),
        (row.Reward > 0, "Reward must be above 0"),
        (HasText(row.Lang), $"there is no text {row.Lang}"),
    ]);

    /// <summary>The gift page shows one heap of coins below 30, two up to 50 and three above.</summary>
    public static IEnumerable<string> CoinHeaps(BuiltContent _) => Broken("lutwreward",
        (ConfLutwReward.Data.Values.CountBy(row => row.Reward switch { < 30 => 1, <= 50 => 2, _ => 3 }).Count() == 3,
            "the rewards must show one, two and three heaps of coins"));

    /// <summary>
    /// The table may grow past the least number as long as its IDs have no gap. With 40 names, the
    /// IDs asked for are 0 to 47, so the check fails.
    /// </summary>
    public static IEnumerable<string> Names(BuiltContent _) =>
        Rows<ConfCommonName>("commonname", Math.Max(ConfCommonName.Data.Count, FewestNames), row =>
        [
            (row.Default.Length is > 0 and <= LongestName, $"a name has 1 to {LongestName} characters"),
            (row.IsFirstWith(other => other.Default), "the name is used twice"),
        ]);

    /// <summary>
    /// The top of a range that IsRange accepts: [2, 5] gives 5, [3] gives 3 and an empty one 0.
    /// </summary>
    static float High(float[] range) => range.LastOrDefault();

    /// <summary>
    /// Row 9 is capped by what row 8 leaves: if its Arg2 is [40, 50] and row 8's Arg1 is [10, 15],
    /// the least is 40 - 15 = 25. Other rows use the low end of their own Arg1. Row 8 exists,
    /// because Rows checks the IDs first.
    /// </summary>
    static float LowestCap(ConfLutwRank row) =>
        row.ID == 9 ? row.Arg2.FirstOrDefault() - High(ConfLutwRank.Data[8].Arg1) : row.Arg1.FirstOrDefault();
}
