using System.Diagnostics;

namespace Quillora.Driver.Bench;

static class FirstFrame
{
    const int Runs = 5;

    /// <summary>
    /// Publishes the game and takes the median of some first starts, in milliseconds. It runs on the window library's
    /// dummy display, which writes each frame that it is shown into a file; the first file marks the first frame.
    /// </summary>
    public static double OfPublishedBuild()
    {
        string folder = Path.Combine(Repository.Root!, "artifacts", "bench");
        string[] arguments = ["publish", "src/Quillora.Desktop", "-v", "quiet", "-o", folder];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
        })!;
        string log = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new PlayException($"The game could not be published:\n{log}");

        FrameTimes times = [.. Enumerable.Range(0, Runs).Select(_ => Start(Path.Combine(folder, "quillora")))];
        return Math.Round(times.Percentile(50));
    }

    static double Start(string program)
    {
        var data = Directory.CreateTempSubdirectory("quillora-");
        long began = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data", data.FullName, "--size", "1080x1920"])
        {
            WorkingDirectory = data.FullName,
            Environment =
                { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DUMMY_SAVE_FRAMES"] = "1" },
        })!;
        while (!data.EnumerateFiles("*.bmp").Any())
        {
            if (game.WaitForExit(milliseconds: 2))
                throw new PlayException("The published game ended before its first frame.");
        }
        double elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return elapsed;
    }
}
