namespace Quillora.Game.UI.Widgets;

/// <summary>Which fields a <see cref="TimeText"/> shows.</summary>
public enum TimeType
{
    HourMinuteSecond,
    MinuteSecond,
    Second,
}
