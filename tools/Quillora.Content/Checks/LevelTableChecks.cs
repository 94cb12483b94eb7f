/*
 * Compares two tables with the levels they describe. LevelInfo looks up a row by the index of each
 * main level, and DailyStars finds one by the number of answers in each daily level, then checks
 * the rows of that table themselves.
 */
using Quillora.Content.Levels;
using Quillora.Game.Config;

namespace Quillora.Content.Checks;

/// <summary>The configuration tables that must agree with the levels.</summary>
static class LevelTableChecks
{
    public static IEnumerable<string> LevelInfo(BuiltContent content)
    {
        for (int id = 0; id < content.Main.Count; id++)
        {
            // Row 0 belongs to level 1. A mark that does not parse as a Difficulty is not
            // compared, and one below the measured difficulty passes: only a mark that is too high
            // is a fault.
            if (ConfLevelInfo.Get(id) is not { AndroidMedianTime: > 0 } row)
                yield return $"levelinfo {id}: the row needs a median time above 0";
            else if (Enum.TryParse(row.Android, true, out Difficulty mark) && mark > LevelTables.Measure(content.Main, id))
                yield return $"levelinfo {id}: level {id + 1} is not as hard as its mark, {row.Android}";
        }
    }

    public static IEnumerable<string> DailyStars(BuiltContent content)
    {
        foreach (var (index, level) in content.Daily.Index())
        {
            // The ID is the number of answers above the fewest allowed, so a level with exactly
            // the fewest uses row 0.
            if (ConfDailyStar.Get(level.answer.Count - Curve.FewestDailyWords) == null)
                yield return $"day {index + 1}: there is no dailystar row for {level.answer.Count} answers";
        }
        foreach (var row in ConfDailyStar.Data.Values)
        {
            if (row.ID < 0 || row.AnswerCount != row.ID + Curve.FewestDailyWords)
                yield return $"dailystar {row.ID}: AnswerCount must be the ID plus {Curve.FewestDailyWords}, and no less";
            // With an AnswerCount of 8, the counts 2, 4, 6, 8 pass, but 2, 4, 4, 8 do not rise and
            // 2, 4, 6, 9 go past the end.
            if (row.Butterfly is not [> 0 and var one, var two, var three, var end] || one >= two || two >= three || three >= end
                || end > row.AnswerCount)
            {
                yield return $"dailystar {row.ID}: Butterfly needs four rising counts from 1 to {row.AnswerCount}";
            }
        }
    }
}
