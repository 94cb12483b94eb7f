namespace Quillora.Engine;

/// <summary>
/// One run of the engine, with everything it takes from outside. The static fronts (<see cref="Clock"/>,
/// <see cref="Dice"/>, <see cref="Preferences"/> and the rest) all read the current run, so starting another resets them.
/// </summary>
public sealed class Runtime
{
    static Runtime? _current;

    Runtime(RuntimeOptions options)
    {
        Options = options;
        Rules = new Dice(options.Seed);
        Looks = new Dice(~options.Seed);
        StartedAt = options.Time.Seconds;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The running version as "major.minor.build".</summary>
    public static string AppVersion => Current.Options.AppVersion;

    /// <summary>The folder that outlives the run: saves, preferences, downloads.</summary>
    public static string DataFolder => Current.Options.DataFolder;

    public static IDisk Disk => Current.Options.Disk;

    public static IShell Shell => Current.Options.Shell;

    public RuntimeOptions Options { get; }

    internal Stage Stage { get; } = new();
    internal Dice Rules { get; }
    internal Dice Looks { get; }
    internal double StartedAt { get; }
    internal Log.State Log { get; } = new();
    internal Bridge.State Bridge { get; } = new();
    internal Web.State Web { get; } = new();
    internal Dictionary<string, string>? Preferences { get; set; }

    public static Runtime Start(RuntimeOptions options)
    {
        _current = new Runtime(options);
        _current.Stage.Open();
        return _current;
    }
}
