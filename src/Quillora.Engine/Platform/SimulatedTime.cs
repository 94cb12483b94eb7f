namespace Quillora.Engine.Platform;

/// <summary>Time that passes only when it is told to, in a zone that is always UTC.</summary>
public sealed class SimulatedTime(DateTime start) : ITimeSource
{
    public DateTimeOffset Now { get; private set; } = AsUtc(start);

    public double Seconds { get; private set; }

    public void Advance(double seconds)
    {
        Seconds += seconds;
        Now = Now.AddSeconds(seconds);
    }

    /// <summary>Moves the calendar, as a player changing the device's clock would.</summary>
    public void Set(DateTime now) => Now = AsUtc(now);

    static DateTimeOffset AsUtc(DateTime time) => new(time.Ticks, TimeSpan.Zero);
}
