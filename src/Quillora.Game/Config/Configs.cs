/*
 * Ties each section name in the pack to the constructor that reads its rows. ConfigLoader later
 * looks up a section's name and runs the callback stored here, so Init has to run before the pack
 * is loaded.
 */
namespace Quillora.Game.Config;

/// <summary>The tables, by their names in the pack.</summary>
public static class Configs
{
    /// <summary>Registers every table, and leaves each empty.</summary>
    public static void Init()
    {
        // Dictionary.Add throws on a repeated name, so a second Init depends on this.
        ConfigLoader.LoadItems.Clear();
        Add("bibleitem", row => new ConfBibleItem(row));
        Add("pcrank", row => new ConfPCRank(row));
        Add("butterfly", row => new ConfButterfly(row));
        Add("sound", row => new ConfSound(row));
        Add("verse", row => new ConfVerse(row));
        Add("product", row => new ConfProduct(row));
        Add("lutwrank", row => new ConfLutwRank(row));
        Add("lutwreward", row => new ConfLutwReward(row));
        Add("levelinfo", row => new ConfLevelInfo(row));
        Add("commonname", row => new ConfCommonName(row));
        Add("dailystar", row => new ConfDailyStar(row));
        Add("month", row => new ConfMonth(row));
    }

    static void Add<TRow>(string name, Func<ConfigLoader, TRow> readRow) where TRow : ConfTable<TRow>
    {
        // Emptied now because the callback runs only if the pack has this section.
        ConfTable<TRow>.Create(null, readRow);
        ConfigLoader.Add(name, loader => ConfTable<TRow>.Create(loader, readRow));
    }
}
