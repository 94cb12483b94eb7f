namespace Quillora.Tests.Desktop;

/// <summary>The base of tests that run the real executable, in their own folder, away from any real display or speaker.</summary>
public abstract class DesktopRun : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("quillora-desktop-").FullName;

    protected string Data => Locate("data");

    protected Dictionary<string, string?> Variables { get; } = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
        ["SDL_VIDEO_DRIVER"] = null,
        ["SDL_AUDIO_DRIVER"] = "none",
    };

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Directory.Delete(_folder, recursive: true);
    }

    protected string Locate(string file) => Path.Combine(_folder, file);

    /// <summary>What a file of the test's folder holds so far.</summary>
    protected string Read(string file) => File.Exists(Locate(file)) ? File.ReadAllText(Locate(file)) : "";

    private protected ChildProcess Launch(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "quillora.dll"), "--data", Data, .. arguments], Variables);
}
