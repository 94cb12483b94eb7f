namespace Quillora.Game.Config;

/// <summary>A month's colour on the daily pages. IDs run from 1 to 12.</summary>
public sealed class ConfMonth(ConfigLoader row) : ConfTable<ConfMonth>
{
    public string ColorInfo { get; } = row.GetString(nameof(ColorInfo));
}
