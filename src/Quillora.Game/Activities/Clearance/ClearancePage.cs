/*
 * Plays the streak's page from start to finish without input. Prepare compares the stage before
 * and after the last win and readies both baskets; Present then fills the bar, plays the matching
 * clip and sends the loaves off. When the entry is done the page closes itself.
 */
using Quillora.Game.Board.Guides;

namespace Quillora.Game.Activities.Clearance;

/// <summary>Shows the day's streak at the start of a level and hands out its letters. It closes by itself.</summary>
public sealed class ClearancePage : GamePage<ClearanceUI>
{
    const float InTime = 0.5f, ProgressTime = 0.5f, ShowTime = 0.3f, RefillTime = 0.5f;

    StageData _oldStage, _newStage;

    /// <summary>
    /// Both stages are read with the same table of limits, so they differ only if the last win
    /// reached a limit.
    /// </summary>
    bool Upgrade => _oldStage.Level != _newStage.Level;

    protected override void Init()
    {
        CanBack = CanClickBack = false;
        Ui.TitleText.Text = LocaleMgr.Translate("112");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CanPlaySound = false;
        _oldStage = ClearanceDataMgr.Inst.GetStageData(isLast: true);
        _newStage = ClearanceDataMgr.Inst.GetStageData(isLast: false);
        AnalyzeMgr.SendActivityDlgShow(_newStage.Level);
        // Just one basket gets needFly, or letters would be revealed twice for one level: the old
        // one if the stage stays, the new one if it rises.
        Ui.ClearanceRewardOld.Prepare(_oldStage.Level, needFly: !Upgrade);
        Ui.ClearanceRewardNew.Prepare(_newStage.Level, needFly: Upgrade);
        Ui.Anim.Play(ClearanceUI.ResetClearance);
        Ui.TimeCountText.Text = LocaleMgr.Translate("113", TimeSpan.HoursPerDay - Clock.Now.Hour);
        SoundMgr.Inst.PlaySound(AudioIndex.Combo);
    }

    protected override void PlayInAnimation(Action callback) => Run(Present(callback));

    protected override void InAnimComplete() => CloseUI();

    /// <summary>
    /// The content shrinks for 0.25 s per loaf, as the loaves leave one by one; Math.Max keeps a
    /// duration for stage 0.
    /// </summary>
    protected override void PlayOutAnimation(Action callback) =>
        Ui.Content.ScaleTo(0, ClearanceReward.IntervalTime * Math.Max(_newStage.Level, 1)).OnComplete(callback);

    // At the other stages, the last loaf to land does this.
    protected override void OutAnimComplete()
    {
        if (_newStage.Level == 0)
            GuideHandler.TryShowCloseOrNoClearanceGuide();
    }

    IEnumerator Present(Action callback)
    {
        Ui.ProgressBar.Fill = _oldStage.Progress;
        yield return Ui.Content.Scaled(0).ScaleTo(1, InTime, Ease.OutBack);

        SoundMgr.Inst.PlaySound(AudioIndex.WinProgressBar);
        // On a new stage the bar first runs full and is reset later. The third win goes from 2/3
        // to 1, then to 0 of the next stage.
        yield return Ui.ProgressBar.FillTo(Upgrade ? 1 : _newStage.Progress, ProgressTime);
        yield return Wait.Seconds(ShowTime);

        if (Upgrade)
        {
            SoundMgr.Inst.PlaySound(AudioIndex.ClearanceUpgrade);
            Ui.Anim.Play(ClearanceUI.RewardUpgrade);
            yield return Wait.Seconds(RefillTime);
            Ui.ProgressBar.Fill = _newStage.Progress;
            // Waits out the rest of the clip, 1.3 - 0.5 = 0.8 s, so that the card has faded before
            // the loaves fly.
            yield return Wait.Seconds(ClearanceUI.UpgradeTime - RefillTime);
            Ui.ClearanceRewardNew.FlyItem();
        }
        else
        {
            Ui.Anim.Play(ClearanceUI.HideClearance);
            yield return Wait.Seconds(ClearanceUI.HideTime);
            Ui.ClearanceRewardOld.FlyItem();
        }
        callback();
    }
}
