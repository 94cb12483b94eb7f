/*
 * Runs the extra-word button during play. The count is read from the shared data when the page
 * opens and again at each UpdateExtraView message; the page keeps no copy. FindRepeatExtra makes
 * the button pulse and shows a toast, and a press opens the list of extra words. The button is
 * also published as a named position, for others to find it by.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Extra;

/// <summary>The button beside the wheel that extra words fly to, with the count towards their next reward.</summary>
public sealed class ExtraPage : GamePage<ExtraUI>
{
    const int MaxShowCount = 99;
    const float AniTime = 0.15f, PulseScale = 1.2f;

    /// <summary>
    /// Both are white and differ only in alpha, so the shine fades without a change of hue.
    /// </summary>
    static readonly Color ShinyColor = Color.White.WithAlpha(0.6f), NormalColor = Color.White.WithAlpha(0);

    protected override void Init() => CanBack = CanPlaySound = false;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // Comes before UpdateCount, so that the button shows the count as the check leaves it.
        CommonHandler.DoCheckExtraCollectCount();
        UpdateCount();
    }

    protected override void AddEvent()
    {
        Listen(MessageCmd.UpdateExtraView, UpdateCount);
        Listen(MessageCmd.FindRepeatExtra, OnRepeat);
        Wire(Ui.ExtraUIButton, OnClickExtra);
        Publish(NamedPosition.ExtraTransform, Ui.ExtraUIButton);
    }

    protected override void PlayInAnimation(Action callback) => Ui.ExtraUIButton.SlideIn().OnComplete(callback);

    protected override void PlayOutAnimation(Action callback) => Ui.ExtraUIButton.SlideOut().OnComplete(callback);

    void UpdateCount()
    {
        int count = CommonDataMgr.Inst.ExtraCollectCount;
        // The dot goes by the true count, while the text stops at 99: a count of 120 reads "99".
        // At 0 the tag is hidden.
        Ui.RedDot.Active = count >= PlayDefine.MaxExtraCollectCount;
        (Ui.CountTag.Active, Ui.CountText.Text) = (count > 0, $"{Math.Min(count, MaxShowCount)}");
    }

    void OnRepeat()
    {
        var (button, shine) = (Ui.ExtraUIButton, Ui.ShinyImg);
        // Stops a pulse still running from an earlier repeat, found by the id set at the end of
        // the sequence; otherwise two would drive the same scale and tint.
        Tween.KillAll(this);
        new Sequence(Node)
            .Append(button.ScaleTo(PulseScale, AniTime)).Join(shine.TintTo(ShinyColor, AniTime))
            .Append(button.ScaleTo(1, AniTime)).Join(shine.TintTo(NormalColor, AniTime))
            .Append(button.ScaleTo(PulseScale, AniTime)).Join(shine.TintTo(ShinyColor, AniTime))
            .Append(button.ScaleTo(1, 0.1f)).Join(shine.TintTo(NormalColor, AniTime))
            .WithId(this);
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("246"));
    }

    static void OnClickExtra()
    {
        // Every screen other than Daily is reported as SourceMgScr.
        AnalyzeMgr.SendGameBtnClick(
            GameBtnClick.BtnNameEnum.BtnNameExtraWordBtn,
            CommonDataMgr.Inst.CurrentScr == Scr.Daily
                ? GameBtnClick.SourceEnum.SourceDcScr
                : GameBtnClick.SourceEnum.SourceMgScr);
        Messager.Dispatch(MessageCmd.ClickExtra);
        UIMgr.Inst.OpenPage(UIType.ExtraInfo);
    }
}
