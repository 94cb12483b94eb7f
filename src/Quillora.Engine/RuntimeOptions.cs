using Quillora.Engine.Audio;

namespace Quillora.Engine;

/// <summary>What a run takes from whoever starts it: the window, the driver or a test.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required string ContentFolder { get; init; }
    public required Settings Settings { get; init; }
    public required ITimeSource Time { get; init; }
    public required IShell Shell { get; init; }
    public int Seed { get; init; } = 1;
    public IDisk Disk { get; init; } = new LocalDisk();
    public IAudioDevice Audio { get; init; } = new SilentDevice();
    public string AppVersion { get; init; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);
}
