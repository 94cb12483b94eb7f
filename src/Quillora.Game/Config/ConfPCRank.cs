namespace Quillora.Game.Config;

/// <summary>How one kind of opponent advances in the personal challenge.</summary>
public sealed class ConfPCRank(ConfigLoader row) : ConfTable<ConfPCRank>
{
    public float[] Initial { get; } = row.GetFloatArray(nameof(Initial));
    public float[] Weights8 { get; } = row.GetFloatArray(nameof(Weights8));
    public float[] Weights10 { get; } = row.GetFloatArray(nameof(Weights10));
    public float[] Weights12 { get; } = row.GetFloatArray(nameof(Weights12));
}
