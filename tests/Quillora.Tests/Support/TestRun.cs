using Quillora.Engine.Audio;

namespace Quillora.Tests.Support;

/// <summary>
/// The base of tests that need the engine: each gets a fresh run on an empty data folder with the built content,
/// and fails if a callback threw. The engine is one to a process, so these tests take turns.
/// </summary>
[Collection(nameof(TestRun))]
public abstract class TestRun : IDisposable
{
    protected TestRun() => Restart();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quillora-test-").FullName;
    protected SimulatedTime Time { get; } = new(new DateTime(2025, 3, 5, 10, 0, 0));
    protected HeadlessShell Shell { get; } = new();
    protected List<string> Errors { get; } = [];
    protected List<Exception> Exceptions { get; } = [];

    /// <summary>Every voice that has started or resumed, in order.</summary>
    protected List<IVoice> Voices { get; } = [];

    /// <summary>The names of their clips, such as "Click".</summary>
    protected IEnumerable<string> Heard => Voices.Select(NameOf);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Exceptions);
    }

    protected static string NameOf(IVoice voice) => Path.GetFileName(voice.Clip.Path);

    protected void Frames(int count = 1)
    {
        for (; count > 0; count--)
        {
            Time.Advance(1 / 60.0);
            Stage.Frame(1 / 60f);
        }
    }

    protected void Pass(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>Presses and releases over the centre of a node, a frame for each.</summary>
    protected void Tap(Node node)
    {
        var point = Canvas.WorldToScreen(node.WorldBounds.Centre);
        InputQueue.Press(point);
        Frames();
        InputQueue.Release(point);
        Frames();
    }

    /// <summary>Starts the engine again on the same data folder.</summary>
    protected void Restart(Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        var audio = new SilentDevice();
        audio.Started += Voices.Add;
        var options = new RuntimeOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Repository.ContentFolder,
            Settings = Settings.Load(Repository.ContentFolder, DataFolder, ["Country=US"]),
            Time = Time,
            Shell = Shell,
            Audio = audio,
            Disk = new LocalDisk(durable: false),
        };
        Runtime.Start(change?.Invoke(options) ?? options);
        Log.Written += (level, text, exception) =>
        {
            if (exception != null)
                Exceptions.Add(exception);
            else if (level == LogLevel.Error)
                Errors.Add(text);
        };
    }
}
