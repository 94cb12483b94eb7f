namespace Quillora.Engine;

/// <summary>The one source of time: the frame's, the run's and the calendar's.</summary>
public static class Clock
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>The sum of the game's frames so far. It stands still while a system view covers the game.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static int Frame => Stage.Current.FrameCount;

    /// <summary>Seconds since the run began. They pass whether or not frames do.</summary>
    public static double Real => Runtime.Current.Options.Time.Seconds - Runtime.Current.StartedAt;

    /// <summary>The local date and time, without a zone.</summary>
    public static DateTime Now => Runtime.Current.Options.Time.Now.DateTime;

    public static DateTime UtcNow => Runtime.Current.Options.Time.Now.UtcDateTime;

    public static TimeSpan UtcOffset => Runtime.Current.Options.Time.Now.Offset;
}
