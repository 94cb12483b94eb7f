namespace Quillora.Game.App.Utilities;

public static class DateTimeUtils
{
    /// <summary>The midnight that ends a run of weekdays, or the start of today if today is not among them.</summary>
    public static DateTime GetWeekEndTime(DayOfWeek[]? weeks)
    {
        var today = Clock.Now.Date;
        return weeks != null && Array.IndexOf(weeks, today.DayOfWeek) is >= 0 and var position
            ? today.AddDays(weeks.Length - position)
            : today;
    }
}
