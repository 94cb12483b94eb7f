/*
 * Runs each measurement in turn and prints the results as one line of JSON. The scenes are the
 * .play scripts of the Bench folder, each played on a new game whose attached Screen times the
 * frames it draws; memory, the worst frame and idle allocation have set-ups of their own. Memory
 * must stay first in Run, or what the other measurements load would be counted in it.
 */
using System.Text.Json.Nodes;
using Quillora.Driver.Trials;

namespace Quillora.Driver.Bench;

/// <summary>Measures the game at 1080 by 1920 beside a bare frame of the drawing library, and asserts nothing.</summary>
static class BenchCommand
{
    const string MeasureFromHere = "# measure";
    const int IdleFrames = 600;

    public static void Run()
    {
        // Memory first, while the process holds nothing else.
        var (after20, after500) = Memory();
        double floor = Floor.MedianFrame();
        var scenes = Directory.GetFiles(Path.Combine(Repository.Root!, "tools", "Quillora.Driver", "Bench"), "*.play")
            .Order(StringComparer.Ordinal).ToDictionary(file => Path.GetFileNameWithoutExtension(file), Scene);

        // The two frame figures take the slowest scene at each percentile, so they may come from
        // different scenes.
        Console.WriteLine(new JsonObject
        {
            ["floor_ms"] = Math.Round(floor, 2),
            ["frame_p50_ms"] = scenes.Values.Max(times => times.Percentile(50)),
            ["frame_p99_ms"] = scenes.Values.Max(times => times.Percentile(99)),
            ["worst_frame_ms"] = WorstFrame(),
            ["idle_bytes_per_frame"] = IdleBytes(),
            ["first_frame_ms"] = FirstFrame.OfPublishedBuild(),
            ["rss_mb"] = Math.Round(after20),
            ["rss_growth"] = Math.Round(after500 / after20, 2),
            ["scenes"] = new JsonObject(scenes.Select(scene => KeyValuePair.Create(scene.Key, (JsonNode?)new JsonObject
            {
                ["p50_ms"] = scene.Value.Percentile(50),
                ["p99_ms"] = scene.Value.Percentile(99),
            }))),
        }.ToJsonString());
    }

    /// <summary>
    /// Plays one script in two halves on the same game. The lines before the marker lead up to the
    /// scene, and their times are cleared; the rest is measured. The times outlive the disposed
    /// screen, which frees only its pixels.
    /// </summary>
    static FrameTimes Scene(string file)
    {
        var script = ScriptFile.Read(file);
        using var game = script.NewGame();
        using var screen = new Screen(game);
        var player = new Script(game, TextWriter.Null);
        player.Play((script with { Lines = [.. script.Lines.TakeWhile(line => line != MeasureFromHere)] }).Open());
        screen.Times.Clear();
        player.Play((script with { Lines = [.. script.Lines.SkipWhile(line => line != MeasureFromHere)] }).Open());
        return screen.Times;
    }

    static (double After20, double After500) Memory()
    {
        using var trial = new Trial([], state: null);
        using var screen = new Screen(trial.Game);
        PlayTo(trial, 20);
        double after20 = Environment.WorkingSet;

        // Enough frames are still drawn for every picture to be decoded.
        screen.DrawsEvery = 100;
        // The number is a level to reach, not a count to add, so play goes on from where the first
        // call stopped.
        PlayTo(trial, 500);
        return (after20 / (1 << 20), (double)Environment.WorkingSet / (1 << 20));
    }

    static double WorstFrame()
    {
        // On a data folder of its own the saves are flushed to the disk, as a player's are.
        var data = Directory.CreateTempSubdirectory("quillora-");
        using var trial = new Trial(["--data", data.FullName], state: null);
        using var screen = new Screen(trial.Game);
        trial.Do("until Cross");
        screen.Times.Clear();
        PlayTo(trial, 20);
        data.Delete(recursive: true);
        return screen.Times.Percentile(100);
    }

    static long IdleBytes()
    {
        using var game = new HeadlessGame(new LaunchOptions(), """{"Cross":{"LevelIndex":3,"VerseLevel":3}}""");
        new Script(game, TextWriter.Null).Play(new StringReader("until Home\ntap Home/Play\nuntil Cross\nwait 5"));
        using var screen = new Screen(game);
        // These frames keep one-off costs of the newly attached screen's first draws out of the
        // count.
        game.Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(IdleFrames);
        // Rounds up, so that even 1 byte in 600 frames shows: (1 + 599) / 600 is 1, while no bytes
        // give 599 / 600, which is 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before + IdleFrames - 1) / IdleFrames;
    }

    static void PlayTo(Trial trial, int levels)
    {
        var player = new Player(trial, new Dice(levels));
        // The level index is read only once the game is running and has been set up.
        while (!trial.Game.IsRunning || !GameMgr.HasInit || Trial.LevelIndex < levels)
            player.Step();
    }
}
