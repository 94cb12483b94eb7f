namespace Quillora.Game.Config;

/// <summary>The butterflies that each star of a daily puzzle takes, by its number of answers.</summary>
public sealed class ConfDailyStar(ConfigLoader row) : ConfTable<ConfDailyStar>
{
    public int AnswerCount { get; } = row.GetInt(nameof(AnswerCount));
    public int[] Butterfly { get; } = row.GetIntArray(nameof(Butterfly));
}
