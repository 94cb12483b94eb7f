namespace Quillora.Game.Activities;

/// <summary>The kinds of schedule.</summary>
public enum ActivityType
{
    PeriodOfTime,
    DayOfTheWeek,
    Permanent,
}
