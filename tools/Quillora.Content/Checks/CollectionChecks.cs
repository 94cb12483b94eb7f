/*
 * Checks the butterfly and plant tables through Rows, which demands IDs that run from 0 without a
 * gap before it applies the rules of a row.
 */
using Quillora.Game.Config;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

/// <summary>The tables of what the player collects.</summary>
static class CollectionChecks
{
    public static IEnumerable<string> Butterflies(BuiltContent _) => Rows<ConfButterfly>("butterfly", 3, row =>
    {
        // Null for row 0, which makes the expected BeginIndex 0.
        var before = ConfButterfly.Get(row.ID - 1);
        // Pairs each mark with the one before, the first with 0: marks of 2, 5, 9 and 14 give
        // steps of 2, 3, 4 and 5, and call for a Count of 42.
        int[] steps = [.. row.Progress.Zip(row.Progress.Prepend(0), (mark, previous) => mark - previous)];
        return
        [
            (steps is [> 0, > 0, > 0, > 0], "Progress needs four rising marks above 0"),
            (row.HatchNeed.SequenceEqual(steps), "HatchNeed must be the steps between the marks"),
            (row.Count == 3 * row.Progress.LastOrDefault(), "Count must be three times the last mark"),
            (row.BeginIndex == (before?.BeginIndex + before?.Count ?? 0), "BeginIndex must follow on from the scene before"),
            (row.Names.Length == 12 && row.Names.All(HasText), "Names needs the keys of 12 texts"),
        ];
    });

    public static IEnumerable<string> Plants(BuiltContent _) => Rows<ConfBibleItem>("bibleitem", 8, row =>
    [
        (row.Count >= 1, "Count must be 1 or more"),
        .. new[] { row.Item, row.Verse, row.Referrence, row.LowerItem }.Select(key => (HasText(key), $"there is no text {key}")),
    ]);
}
