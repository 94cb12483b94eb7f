/*
 * Reads one row while it is constructed; ID is still 0 then, because ConfTable sets it only after
 * the constructor returns.
 */
namespace Quillora.Game.Config;

/// <summary>A stage of the world-lighting race and its gift.</summary>
public sealed class ConfLutwReward(ConfigLoader row) : ConfTable<ConfLutwReward>
{
    public int Level { get; } = row.GetInt(nameof(Level));
    public int Reward { get; } = row.GetInt(nameof(Reward));
    public float Hue { get; } = row.GetFloat(nameof(Hue));
    public float Saturation { get; } = row.GetFloat(nameof(Saturation));
    public float Value { get; } = row.GetFloat(nameof(Value));
    public string Lang { get; } = row.GetString(nameof(Lang));
}
