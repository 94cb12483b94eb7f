namespace Quillora.Game.Config;

/// <summary>A section of the main levels and the verse it reveals. IDs count from 0 without gaps.</summary>
public sealed class ConfVerse(ConfigLoader row) : ConfTable<ConfVerse>
{
    public int LevelIndex { get; } = row.GetInt(nameof(LevelIndex));
    public int LevelCount { get; } = row.GetInt(nameof(LevelCount));
    public string Verse { get; } = row.GetString(nameof(Verse));
    public string Reference { get; } = row.GetString(nameof(Reference));
    public int BgIndex { get; } = row.GetInt(nameof(BgIndex));
    public string ColorInfo { get; } = row.GetString(nameof(ColorInfo));
}
