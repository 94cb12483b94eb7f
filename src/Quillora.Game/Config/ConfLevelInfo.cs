/*
 * Holds one row, read in property order, with a label and a median time for each platform.
 */
namespace Quillora.Game.Config;

/// <summary>A main level's difficulty label and median time.</summary>
public sealed class ConfLevelInfo(ConfigLoader row) : ConfTable<ConfLevelInfo>
{
    public string IOS { get; } = row.GetString(nameof(IOS));
    public string Android { get; } = row.GetString(nameof(Android));
    /// <summary>
    /// Android comes first here, unlike in the labels above.
    /// </summary>
    public float AndroidMedianTime { get; } = row.GetFloat(nameof(AndroidMedianTime));
    public float IOSMedianTime { get; } = row.GetFloat(nameof(IOSMedianTime));
}
