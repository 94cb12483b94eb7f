namespace Quillora.Game.Config;

/// <summary>A butterfly scene and the butterflies that hatch into it.</summary>
public sealed class ConfButterfly(ConfigLoader row) : ConfTable<ConfButterfly>
{
    public int[] HatchNeed { get; } = row.GetIntArray(nameof(HatchNeed));
    public int[] Progress { get; } = row.GetIntArray(nameof(Progress));
    public int BeginIndex { get; } = row.GetInt(nameof(BeginIndex));
    public int Count { get; } = row.GetInt(nameof(Count));
    public string[] Names { get; } = row.GetStringArray(nameof(Names));
}
