/*
 * Runs the content checks and turns their findings into an exit status. Report starts the engine
 * with a headless shell, loads the built content and passes it to Faults, which goes through the
 * checks in order and gathers their lines. Rules for a single level join that list through
 * EachLevel, while the others take the whole content or read the loaded tables directly.
 */
using Quillora.Game.Modes;

namespace Quillora.Content.Checks;

/// <summary>Every rule that the shipped data must keep.</summary>
static class ContentChecks
{
    /// <summary>Yields a line for each fault, naming the level or row that has it.</summary>
    public delegate IEnumerable<string> Check(BuiltContent content);

    /// <summary>
    /// Faults are printed in this order. A check runs only if it is listed here, and one that takes
    /// a LevelConfig must be wrapped in EachLevel.
    /// </summary>
    static readonly Check[] All =
    [
        EachLevel(GridChecks.Shape),
        EachLevel(GridChecks.RoomForActivityItems),
        EachLevel(WordChecks.Wheel),
        EachLevel(WordChecks.GridWords),
        EachLevel(WordChecks.ExtraWords),
        WordChecks.Definitions,
        WordChecks.WordList,

        SequenceChecks.Numbering,
        SequenceChecks.FreshWheels,
        SequenceChecks.Tutorial,
        SequenceChecks.Growth,
        SequenceChecks.Shares,
        LevelTableChecks.LevelInfo,
        LevelTableChecks.DailyStars,

        TextChecks.UsedKeys,
        TextChecks.Formats,

        SectionChecks.Verses,
        SectionChecks.Months,
        CollectionChecks.Butterflies,
        CollectionChecks.Plants,
        RaceChecks.DoveRacers,
        RaceChecks.WorldRacers,
        RaceChecks.WorldRewards,
        RaceChecks.CoinHeaps,
        RaceChecks.Names,
        ProductChecks.Products,
        QuizChecks.Lists,
        AssetChecks.Sounds,
        AssetChecks.Bundles,
        AssetChecks.AppVersion,
        AssetChecks.Thumbnails,
        AssetChecks.MonthPictures,
        AssetChecks.Avatars,
        SoundChecks.Clips,
    ];

    /// <summary>
    /// Many checks are lazy, so filling the list is what runs them; the faults can then be printed
    /// and counted without running them again.
    /// </summary>
    public static List<string> Faults(BuiltContent content) => [.. All.SelectMany(check => check(content))];

    /// <summary>Checks the built content and prints what it finds.</summary>
    /// <returns>The exit status.</returns>
    public static int Report()
    {
        // Nothing is saved, and no player's settings may change the result.
        string noData = Path.Combine(Folders.Cache, "no-data");
        // Must come before BuiltContent is constructed, because that needs a running engine.
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = noData,
            ContentFolder = Folders.Built,
            Settings = Settings.Load(Folders.Built, noData, []),
            Time = new SimulatedTime(DateTime.UnixEpoch),
            Shell = new HeadlessShell(),
        });
        // Attached before the content is loaded, so that messages logged meanwhile are shown. They
        // do not count as faults.
        Log.Written += (_, text, _) => Console.Error.WriteLine(text);

        var faults = Faults(new BuiltContent());
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{All.Length} checks, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns a rule for one level into a check of them all, and puts the level's name in front, as
    /// in "level 12: the grid is mostly blank".
    /// </summary>
    static Check EachLevel(Func<LevelConfig, IEnumerable<string>> rule) =>
        content => content.Levels.SelectMany(named => rule(named.Level).Select(fault => $"{named.Name}: {fault}"));
}
