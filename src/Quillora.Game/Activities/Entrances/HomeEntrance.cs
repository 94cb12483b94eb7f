/*
 * Keeps an activity's home page button in step with whether it is open and how long it has left.
 * Prepare asks the activity afresh and then applies the answer through UpdateState, which also
 * runs when the node is enabled. Update reads the closing time while the node is shown, and hides
 * it once that has passed. Subclasses supply the activity, its time left and the response to a
 * tap.
 */
using Quillora.Game.Modes.Main.Home;

namespace Quillora.Game.Activities.Entrances;

/// <summary>An activity's medallion on the home page. It counts down to the activity's close, and then hides.</summary>
public abstract class HomeEntrance : Node
{
    const float DaysWidth = 112, TimeWidth = 168;

    readonly Box _plate;
    readonly Label _countDownText;
    readonly TimeText _timeText = new("TimeText", name => Theme.Caption(name, Theme.SmallestSize).Tinted(Color.White));
    int _day = -1;

    protected HomeEntrance(string name, Sprite icon) : base(name)
    {
        _plate = Theme.Badge("Time", Theme.Royal, out _countDownText, caption: "CountDownText").Holding(_timeText).At(0, -84);
        Button = Add(Theme.Medallion("Entrance", Face = Theme.Icon("Icon", icon, 112)).Holding(_plate).At(0, 14));
        Button.AddListener(OnClick);
    }

    protected UIButton Button { get; }

    protected Picture Face { get; }

    protected abstract ActivityDataBase Activity { get; }

    protected abstract TimeSpan CloseTimeSpan { get; }

    /// <summary>Looks again whether the activity is open, and shows or hides.</summary>
    public void Prepare()
    {
        CheckIsOpen();
        UpdateState();
        // Matches no real day count, so the next Update writes the labels again.
        _day = -1;
    }

    protected virtual void CheckIsOpen() => Activity.CheckIsOpen();

    protected virtual void UpdateState() => Active = Activity.IsOpen;

    protected abstract void OnClick();

    protected override void Enabled() => UpdateState();

    protected override void Update()
    {
        if (!IsShown)
            return;
        var span = CloseTimeSpan;
        if (span < TimeSpan.Zero)
        {
            Active = false;
            HomeHandler.CheckActivityEntranceOpen();
            return;
        }

        if (span.Days == 0)
            _timeText.UpdateTime(span.Hours, span.Minutes, span.Seconds);
        // The day label, visibility and plate width change only with the day count: 2 days 5 hours
        // shows the narrow day plate, 5 hours the wide clock.
        if (span.Days == _day)
            return;
        _day = span.Days;
        _countDownText.Text = LocaleMgr.Translate("89", _day);
        (_countDownText.Active, _timeText.Active, _plate.Width) = (_day > 0, _day == 0, _day > 0 ? DaysWidth : TimeWidth);
    }
}
