namespace Quillora.Game.App.Utilities;

/// <summary>Day stamps: whole days of local time since the start of 1970.</summary>
public static class DateTimeExtension
{
    public static readonly DateTime ZeroTime = new(1970, 1, 1);

    public static int TotalOfDays(this DateTime dateTime) => (dateTime - ZeroTime).Days;

    public static DateTime ToDateTime(this int days) => ZeroTime.AddDays(days);

    public static bool IsSameDay(this DateTime curDateTime, DateTime dateTime) => curDateTime.Date == dateTime.Date;
}
