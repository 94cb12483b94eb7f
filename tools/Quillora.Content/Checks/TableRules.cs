using Quillora.Game.App;
using Quillora.Game.Config;

namespace Quillora.Content.Checks;

/// <summary>What the checks of the tables have in common.</summary>
static class TableRules
{
    /// <summary>Names each rule that does not hold.</summary>
    public static IEnumerable<string> Broken(string subject, params (bool Holds, string Rule)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{subject}: {rule.Rule}");

    /// <summary>The table must have this many rows, numbered without a gap, and each must keep its rules.</summary>
    public static IEnumerable<string> Rows<TRow>(
        string table, int count, Func<TRow, (bool Holds, string Rule)[]> rules, int firstId = 0) where TRow : ConfTable<TRow> =>
        ConfTable<TRow>.Data.Keys.Order().SequenceEqual(Enumerable.Range(firstId, count))
            ? ConfTable<TRow>.Data.Values.SelectMany(row => Broken($"{table} {row.ID}", rules(row)))
            : [$"{table}: the IDs must be {firstId} to {firstId + count - 1}"];

    /// <summary>Whether no earlier row has the same value.</summary>
    public static bool IsFirstWith<TRow>(this TRow row, Func<TRow, string> value) where TRow : ConfTable<TRow> =>
        !ConfTable<TRow>.Data.Values.Any(other => other.ID < row.ID && value(other) == value(row));

    public static bool HasText(string key) => LocaleMgr.Translate(key) != "";

    /// <summary>No value, one value, or a low and a high one; never negative.</summary>
    public static bool IsRange(float[] range) => range is [] or [>= 0] || (range is [>= 0 and var low, var high] && low <= high);

    /// <summary>A contrast of 4.5 or more, as the web's accessibility guidelines measure it.</summary>
    public static bool CarriesWhiteLetters(string colorInfo)
    {
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return Color.TryParse(colorInfo, out var color)
            && 1.05f / (0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B) + 0.05f) >= 4.5f;
    }
}
