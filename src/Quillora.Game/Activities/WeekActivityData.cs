using static System.DayOfWeek;

namespace Quillora.Game.Activities;

/// <summary>Runs on the same days of every week.</summary>
public sealed class WeekActivityData : ActivityData
{
    WeekActivityData(int unlockLevel, DayOfWeek[] days) : base(ActivityType.DayOfTheWeek, unlockLevel) => DayOfWeeks = days;

    /// <summary>In the order in which they follow one another.</summary>
    public DayOfWeek[] DayOfWeeks { get; }

    public static WeekActivityData MondayToThursday(int unlockLevel) => new(unlockLevel, [Monday, Tuesday, Wednesday, Thursday]);

    public static WeekActivityData FridayToSunday(int unlockLevel) => new(unlockLevel, [Friday, Saturday, Sunday]);

    /// <returns>The midnight that ends the run, or the start of today on a day outside it.</returns>
    public override DateTime GetActivityCloseTime() => DateTimeUtils.GetWeekEndTime(DayOfWeeks);

    public override bool CheckIsInTime() => DayOfWeeks.Contains(Clock.Now.DayOfWeek);
}
