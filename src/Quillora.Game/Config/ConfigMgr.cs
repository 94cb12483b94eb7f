/*
 * Gives the game one place to load the configuration pack and to ask about verses and month
 * colours. Create registers the tables and fills them from the shipped pack, so it has to run
 * before Inst is used. The section methods go through Verse, which brings the section into range,
 * and the colour methods end in ParseColor, which supplies a fallback.
 */
using Quillora.Game.Content.Bundles;

namespace Quillora.Game.Config;

/// <summary>Loads the tables and answers questions about verses. A section out of range counts as the nearest one.</summary>
public sealed class ConfigMgr
{
    public const string PackPath = "Config/config";

    static readonly Color FallbackColor = Color.Hex(0x33283C);

    public static ConfigMgr Inst { get; private set; } = null!;

    public static void Create()
    {
        Inst = new ConfigMgr();
        // Must precede LoadConfig, which skips sections whose names are not registered.
        Configs.Init();
        ConfigLoader.LoadConfig(Shipped.Bytes(PackPath));
    }

    public int GetVerseCount() => ConfVerse.Data.Count;

    public string GetVerseContentForSection(int section) => Verse(section).Verse;

    public string GetVerseReferenceForSection(int section) => Verse(section).Reference;

    /// <summary>The "1 John" of "1 John 4:8".</summary>
    public string GetVerseReferenceNameForSection(int section) => SplitReference(section).Name;

    /// <summary>The "4:8" of "1 John 4:8".</summary>
    public string GetVerseReferenceIndexForSection(int section) => SplitReference(section).Index;

    public int GetVerseLevelCountForSection(int section) => Verse(section).LevelCount;

    public int GetVerseBgIndex(int section) => Verse(section).BgIndex;

    public string GetVerseLevelForSection(int section)
    {
        var verse = Verse(section);
        // LevelIndex counts from 0 but players see levels from 1: index 10 with count 5 gives
        // "Levels 11-15".
        return $"Levels {verse.LevelIndex + 1}-{verse.LevelIndex + verse.LevelCount}";
    }

    /// <param name="fromBg">Match the picture on screen, which is the first section's until this one's has arrived.</param>
    public Color GetVerseColorInfoForSection(int section, float alpha = 1, bool fromBg = false)
    {
        if (fromBg && !AssetBundleMgr.ExistAsset(ResDefine.GetCrossBgPath(GetVerseBgIndex(section)), true))
            section = 0;
        return ParseColor(Verse(section).ColorInfo, alpha);
    }

    /// <param name="month">From 1 to 12.</param>
    public Color GetMontColorInfo(int month, float alpha = 1) => ParseColor(ConfMonth.Get(month)?.ColorInfo, alpha);

    /// <summary>
    /// With 10 verses, section 12 becomes 9 and -3 becomes 0. Max is applied last, so an empty
    /// table, whose upper bound is -1, still asks for ID 0 and ends in the exception below.
    /// </summary>
    static ConfVerse Verse(int section) =>
        ConfVerse.Get(Math.Max(Math.Min(section, ConfVerse.Data.Count - 1), 0))
        ?? throw new InvalidDataException($"The configuration pack has no verse for section {section}.");

    static (string Name, string Index) SplitReference(int section)
    {
        string reference = Verse(section).Reference.Trim();
        // The last space is the divider because book names can contain spaces themselves.
        int space = reference.LastIndexOf(' ');
        return space < 0 ? (reference, "") : (reference[..space], reference[(space + 1)..]);
    }

    static Color ParseColor(string? text, float alpha) =>
        (Color.TryParse(text, out var color) ? color : FallbackColor).WithAlpha(alpha);
}
