using System.Diagnostics;

namespace Quillora.Desktop;

/// <summary>The machine's clock.</summary>
/// <param name="start">The local time to begin at instead of the true one; it runs on from there.</param>
sealed class SystemTime(DateTime? start) : ITimeSource
{
    readonly Stopwatch _watch = Stopwatch.StartNew();
    readonly TimeSpan _shift = start - DateTime.Now ?? TimeSpan.Zero;

    public DateTimeOffset Now => DateTimeOffset.Now + _shift;

    public double Seconds => _watch.Elapsed.TotalSeconds;
}
