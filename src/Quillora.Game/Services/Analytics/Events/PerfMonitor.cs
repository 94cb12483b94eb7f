/*
 * Sends perf_monitor with both times as integer pairs and the rest as texts from closed sets.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A step of start-up is done. Times are in milliseconds.</summary>
public sealed class PerfMonitor : TypedEvent
{
    public PerfMonitor(TypeEnum type, StepEnum step, int costTime, int totalTime, FirstSesEnum firstSes)
        : base(
            "perf_monitor",
            ("type", type), ("step", step), ("cost_time", costTime), ("total_time", totalTime), ("first_ses", firstSes)) { }

    public enum TypeEnum { TypeAppStart }

    public enum StepEnum
    {
        StepAnalyze, StepStart, StepNotification, StepIap, StepPush, StepAbtest, StepLuid, StepAdtracker, StepAdsdk,
        StepSupport, StepPrivacypolicy,
    }

    /// <summary>
    /// The flag is sent as the text false or true, because a boxed bool would fail the base class's
    /// cast to string.
    /// </summary>
    public enum FirstSesEnum { FirstSesFalse, FirstSesTrue }
}
