/*
 * Shows the gift button only while there is a daily reward to take, and opens the reward on a tap.
 * UpdateState must be called to refresh this, and SetAnimated turns the rattle on and off.
 */
using Quillora.Game.Modes.Daily.Gift;

namespace Quillora.Game.Activities.Entrances;

/// <summary>The home page's way to the daily gift: a present that rattles now and then.</summary>
public sealed class DailyRewardEntrance : Node
{
    readonly UIButton _button;
    readonly ClipPlayer _animator;

    public DailyRewardEntrance() : base("DailyRewardEntrance")
    {
        var gift = Theme.Icon("Gift", "gift", 112);
        _button = Add(Theme.Medallion("DailyReward", gift));
        _button.AddListener(DailyRewardHandler.ShowDailyReward);
        // The gift moves only between 1 and 1.7 s, then rests until the loop of 3.5 s starts over.
        var idle = new Clip("Idle", 3.5f, loops: true)
            .Rotation(gift, (1, 0), (1.12f, 12), (1.28f, -11), (1.44f, 7), (1.58f, -4), (1.7f, 0))
            .Scale(gift, (1, 1), (1.2f, 1.12f), (1.7f, 1));
        _animator = Attach(new ClipPlayer(idle) { Opening = idle.Name, Active = false });
    }

    public void UpdateState() => _button.Active = DailyRewardHandler.CheckHaveDailyReward();

    public void SetAnimated(bool animated) => _animator.Active = animated;
}
