/*
 * Reads one row as a whole number and five float arrays; each initialiser takes its value in turn,
 * so moving a property changes what it receives.
 */
namespace Quillora.Game.Config;

/// <summary>How one opponent advances in the world-lighting race.</summary>
public sealed class ConfLutwRank(ConfigLoader row) : ConfTable<ConfLutwRank>
{
    public int Type { get; } = row.GetInt(nameof(Type));
    public float[] Initial { get; } = row.GetFloatArray(nameof(Initial));
    public float[] Arg0 { get; } = row.GetFloatArray(nameof(Arg0));
    public float[] Arg1 { get; } = row.GetFloatArray(nameof(Arg1));
    public float[] Arg2 { get; } = row.GetFloatArray(nameof(Arg2));
    public float[] Arg3 { get; } = row.GetFloatArray(nameof(Arg3));
}
