/*
 * Checks the verse table, which divides the main levels into sections, and the month table. Verses
 * compares the sum of the sections with the number of main levels, then gives Section each row
 * together with the one before it, so that gaps and overlaps show. Both tables share the colour
 * rule from TableRules.
 */
using System.Text.RegularExpressions;
using Quillora.Game.Config;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

/// <summary>The sections of the main levels, and the months that play their role for the daily ones.</summary>
static partial class SectionChecks
{
    const int LongestVerse = 200;

    /// <summary>
    /// The row count is the table's own, so Rows tests here only that the IDs run from 0 without a
    /// gap. The sum ties the table to the levels.
    /// </summary>
    public static IEnumerable<string> Verses(BuiltContent content) =>
    [
        .. Broken("verse", (ConfVerse.Data.Values.Sum(row => row.LevelCount) == content.Main.Count,
            $"the sections must hold exactly the {content.Main.Count} levels")),
        .. Rows<ConfVerse>("verse", ConfVerse.Data.Count, row => Section(row, ConfVerse.Get(row.ID - 1))),
    ];

    /// <summary>
    /// Months are numbered 1 to 12, unlike the tables that start at 0.
    /// </summary>
    public static IEnumerable<string> Months(BuiltContent _) => Rows<ConfMonth>("month", 12, firstId: 1, rules: row =>
        [(CarriesWhiteLetters(row.ColorInfo), "ColorInfo must be a colour dark enough for white letters")]);

    /// <summary>
    /// The first row has no predecessor and must start at 0; sections of 4 and 6 levels make the
    /// third start at 10. Verses are compared by their letters alone, so a change of punctuation or
    /// spacing does not make one new.
    /// </summary>
    static (bool, string)[] Section(ConfVerse row, ConfVerse? before) =>
    [
        (row.LevelIndex == (before?.LevelIndex + before?.LevelCount ?? 0), "LevelIndex must follow on from the section before"),
        (row.LevelCount is 4 or >= 6, "LevelCount must be 4, or 6 and more, to suit the quizzes"),
        (row.Verse is [>= 'A' and <= 'Z', .., '.' or '?' or '!'], "the verse must stand alone as a sentence"),
        (row.Verse.Length <= LongestVerse, $"the verse is longer than {LongestVerse} characters"),
        (row.IsFirstWith(other => string.Concat(other.Verse.Where(char.IsLetter))), "the verse is used twice"),
        (Reference().IsMatch(row.Reference), "Reference must read like \"1 John 4:8\""),
        (before == null ? row.BgIndex == 0 : row.BgIndex != before.BgIndex,
            "BgIndex must start at 0 and change with each section"),
        (CarriesWhiteLetters(row.ColorInfo), "ColorInfo must be a colour dark enough for white letters"),
        (ConfVerse.Data.Values.First(other => other.BgIndex == row.BgIndex).ColorInfo == row.ColorInfo,
            "ColorInfo must be that of the first section with this background"),
    ];

    /// <summary>
    /// An optional single digit, one or more words of plain letters, then chapter and verse. "Song
    /// of Solomon 2:1" matches, but a span such as "4:8-9" does not.
    /// </summary>
    [GeneratedRegex(@"^(\d )?([A-Za-z]+ )+\d+:\d+$")]
    private static partial Regex Reference();
}
