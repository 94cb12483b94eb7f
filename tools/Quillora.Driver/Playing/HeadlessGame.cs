using Quillora.Game.Services.Experiments;
using Quillora.Host;

namespace Quillora.Driver.Playing;

/// <summary>The whole game without a window, on a simulated clock. It can be ended and started again on the same data.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 60;

    readonly bool _rewardQuiz;
    readonly List<Exception> _exceptions = [];
    string? _state;
    int _starts;

    /// <param name="state">Plain JSON to store as the saved state before the first start.</param>
    public HeadlessGame(LaunchOptions options, string? state = null, bool rewardQuiz = false)
    {
        Options = options with { Assignments = ["Country=US", .. options.Assignments] };
        (_state, _rewardQuiz) = (state, rewardQuiz);
        Time = new SimulatedTime(options.Now ?? new DateTime(2025, 3, 5, 10, 0, 0));
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("quillora-").FullName;
    }

    /// <summary>An error that the game foresaw and logged.</summary>
    public event Action<string>? ErrorLogged;

    public event Action? FrameBegan, FrameEnded;

    public LaunchOptions Options { get; }
    public string DataFolder { get; }
    public SimulatedTime Time { get; }
    public HeadlessShell Shell { get; private set; } = new();
    public bool IsRunning { get; private set; }

    /// <summary>Starts the game and runs its first frame, unless it is running.</summary>
    public void Start()
    {
        if (IsRunning)
            return;
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Options.ContentFolder,
            Settings = Options.LoadSettings(DataFolder),
            Time = Time,
            Shell = Shell = new HeadlessShell(),
            Seed = (Options.Seed ?? 1) + _starts++,
            Disk = new LocalDisk(durable: Options.DataFolder != null),
        });
        Log.Written += OnLog;
        if (_state != null)
            StoreMgr.Import(_state);
        _state = null;

        AbTestMgr.ForceQuizReward = _rewardQuiz;
        StandIns.Install();
        Launcher.Begin(Options.Page);
        IsRunning = true;
        Frames(1);
    }

    /// <summary>Runs frames, but none after the game has quit of its own accord.</summary>
    /// <exception cref="PlayException">A callback threw.</exception>
    public void Frames(int count)
    {
        for (; count > 0 && IsRunning; count--)
        {
            Time.Advance(1.0 / FramesPerSecond);
            FrameBegan?.Invoke();
            Stage.Frame(1f / FramesPerSecond);
            FrameEnded?.Invoke();
            if (Shell.QuitRequested)
                Quit();
            ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <returns>Whether the condition came true in time.</returns>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (double frames = seconds * FramesPerSecond; frames > 0 && IsRunning && !condition(); frames--)
            Frames(1);
        return IsRunning && condition();
    }

    public void SetPaused(bool paused)
    {
        Stage.SetPaused(paused);
        ThrowIfFaulted();
    }

    public void Quit()
    {
        if (IsRunning)
            Stage.Quit();
        Kill();
        ThrowIfFaulted();
    }

    /// <summary>Ends the run as a crash or a power cut would: nothing more is written.</summary>
    public void Kill() => IsRunning = false;

    public void Screenshot(string file)
    {
        var (width, height) = Options.Size ?? (540, 960);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Stage.Screenshot(width, height));
        ThrowIfFaulted();
    }

    public void ThrowIfFaulted()
    {
        if (_exceptions is not [var first, ..])
            return;
        _exceptions.Clear();
        throw new PlayException($"a callback threw {first}");
    }

    public void Dispose()
    {
        if (Options.DataFolder == null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void OnLog(LogLevel level, string text, Exception? exception)
    {
        if (exception != null)
            _exceptions.Add(exception);
        else if (level == LogLevel.Error)
            ErrorLogged?.Invoke(text);
    }
}
