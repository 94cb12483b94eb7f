/*
 * Fades the home page and scales its two buttons in and out, with the avatar on its own tween. The
 * _inAnim flag set by Prepare decides whether the entry is played or the end state is set at once.
 */
using Quillora.Game.Modes.Daily;

namespace Quillora.Game.Modes.Main.Home;

// Until the daily puzzle is unlocked, its button stays at scale 0.
public sealed partial class HomePage
{
    const float FadeTime = 0.4f, ButtonTime = 0.2f;

    protected override void PlayInAnimation(Action callback)
    {
        bool hasDaily = DailyDataMgr.Inst.CheckUnlockDc();
        Ui.Avatar.AvatarInAni(isIn: true);
        Ui.Avatar.IgnoresPointer = false;
        Ui.Content.Alpha = _inAnim ? 0 : 1;
        Ui.Play.SetScale(_inAnim ? 0 : 1);
        Ui.Daily.SetScale(_inAnim || !hasDaily ? 0 : 1);
        if (!_inAnim)
        {
            Ui.Play.ShowTagEffect(true);
            // Even without animation the callback comes slightly later, not from inside this
            // method.
            Tween.After(Node, 0.01f, callback);
            return;
        }

        var steps = new Sequence(Node).Append(Ui.Play.ScaleTo(1, ButtonTime)).Call(() => Ui.Play.ShowTagEffect(true));
        if (hasDaily)
            steps.Append(Ui.Daily.ScaleTo(1, ButtonTime));
        // Inserted at 0, the fade runs beside the buttons: two at 0.2 s each fill its 0.4 s.
        steps.Insert(0, Ui.Content.FadeTo(1, FadeTime)).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        Ui.Avatar.AvatarInAni(isIn: false);
        // Starts from full scale, even if the entry was cut short.
        var steps = new Sequence(Node).Append(Ui.Play.Scaled(1).ScaleTo(0, ButtonTime));
        if (DailyDataMgr.Inst.CheckUnlockDc())
            steps.Append(Ui.Daily.Scaled(1).ScaleTo(0, ButtonTime));
        steps.Insert(0, Ui.Content.Faded(1).FadeTo(0, FadeTime)).OnComplete(callback);
    }
}
