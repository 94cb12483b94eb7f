namespace Quillora.Game.UI.Widgets;

/// <summary>A countdown such as 05:07:09, cheap enough to set every frame. Each value must lie from 0 to 59.</summary>
public sealed class TimeText : Row
{
    readonly Label _hourText, _hourColon, _minuteText, _minuteColon, _secondText;

    /// <param name="makeLabel">Makes a label of the given name in the countdown's style.</param>
    public TimeText(string name, Func<string, Label> makeLabel) : base(name)
    {
        Label Field(string field, string text) => Add(makeLabel(field).Saying(text).Fitted());

        (_hourText, _hourColon) = (Field("Hour", "00"), Field("HourColon", ":"));
        (_minuteText, _minuteColon) = (Field("Minute", "00"), Field("MinuteColon", ":"));
        _secondText = Field("Second", "00");
    }

    /// <summary>Hides the fields that the type lacks. It never shows one again.</summary>
    public void Init(TimeType timeType)
    {
        if (timeType != TimeType.HourMinuteSecond)
            _hourText.Active = _hourColon.Active = false;
        if (timeType == TimeType.Second)
            _minuteText.Active = _minuteColon.Active = false;
    }

    public void UpdateTime(int hour, int minute, int second)
    {
        _hourText.Text = StringUtils.GetTime60String(hour);
        UpdateTime(minute, second);
    }

    public void UpdateTime(int minute, int second)
    {
        _minuteText.Text = StringUtils.GetTime60String(minute);
        UpdateTime(second);
    }

    public void UpdateTime(int second) => _secondText.Text = StringUtils.GetTime60String(second);
}
