/*
 * Plays the chosen .play scripts, each on a new game, with their shots going to one pages folder,
 * then looks there for a picture of every page in PageTable. An empty list of names chooses
 * everything, effects included. Script failures are gathered and thrown together at the end, so
 * that one failing script does not keep the others from running.
 */
namespace Quillora.Driver.Gallery;

/// <summary>Pictures of the whole game: each page as the scripts of this folder reach it, and each effect as it plays.</summary>
static class GalleryCommand
{
    public static void Run(string folder, string[] only)
    {
        string scripts = Path.Combine(Repository.Root!, "tools", "Quillora.Driver", "Gallery");
        folder = Path.GetFullPath(folder);
        if (only is [] || only.Contains("effects"))
            PfxPreview.Write(Path.Combine(folder, "effects"));

        string pages = Directory.CreateDirectory(Path.Combine(folder, "pages")).FullName;
        var failures = new List<string>();
        foreach (string file in Directory.GetFiles(scripts, "*.play").Order(StringComparer.Ordinal))
        {
            // A name chooses every script whose file name starts with it.
            if (only is [] || only.Any(Path.GetFileName(file).StartsWith))
                Play(file, pages, failures);
        }

        var missing = PageTable.All.Select(info => info.UIType)
            .Where(page => !File.Exists(Path.Combine(pages, $"{page}.png"))).ToList();
        Console.WriteLine($"gallery: {PageTable.All.Count - missing.Count} of {PageTable.All.Count} pages in {pages}");
        // A run of chosen scripts is expected to leave pages out, so only a full run fails for
        // them.
        if (only is [] && missing.Count > 0)
            failures.Add($"No script shows {string.Join(", ", missing)}.");
        if (failures.Count > 0)
            throw new PlayException(string.Join('\n', failures));
    }

    /// <summary>
    /// Only a PlayException is gathered; any other exception ends the whole run.
    /// </summary>
    static void Play(string file, string pages, List<string> failures)
    {
        var script = ScriptFile.Read(file);
        using var game = script.NewGame();
        try
        {
            new Script(game, TextWriter.Null) { ShotFolder = pages }.Play(script.Open());
        }
        catch (PlayException failure)
        {
            failures.Add($"{Path.GetFileName(file)}: {failure.Message}");
        }
    }
}
