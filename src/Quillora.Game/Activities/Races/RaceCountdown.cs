namespace Quillora.Game.Activities.Races;

/// <summary>The time until a race closes: whole days beside a calendar, or on the last day hours beside a clock.</summary>
public sealed class RaceCountdown : Node
{
    readonly Picture _hoursIcon = Theme.Icon("TimeIcon", "clock", 76),
        _daysIcon = Theme.Icon("TimeIconDays", RaceArt.World("icon_days"), 76);
    readonly Label _text = Theme.Title("CountDown", 40).Sized(120, 60).At(24, 0);

    public RaceCountdown(string name) : base(name) => this.Sized(190, 62).Holding(
        new Box("Bg", Theme.Royal, Box.Round).Outlined(Theme.PaleGold, 3).Stretched(), _hoursIcon.At(-72, 2),
        _daysIcon.At(-72, 2), _text);

    public void Show(TimeSpan left)
    {
        bool inDays = left.Days >= 1;
        (_daysIcon.Active, _hoursIcon.Active) = (inDays, !inDays);
        _text.Text = inDays ? LocaleMgr.Translate("89", left.Days) : LocaleMgr.Translate("113", Math.Max(left.Hours + 1, 0));
    }
}
