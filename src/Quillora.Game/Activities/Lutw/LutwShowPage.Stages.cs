/*
 * Plays the catch-up between the world total last shown and the total now. CheckUpdateProgress
 * compares the stages of the two. If a stage was passed, CompleteStage saves and pays it, fills
 * the bar, and opens the gift or lights the continent; LightUp then calls CheckUpdateProgress
 * again for the next one. If none was passed, the bar just moves to the new total. _isAnim is true
 * while a step runs, and makes the page refuse Back and the guide button.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Activities.Lutw;

// The bar catches up with the world total a stage at a time: it fills, the gift opens, the continent lights.
public sealed partial class LutwShowPage
{
    // An empty stage still shows a sliver of the bar.
    const float MinProgress = 0.07f;
    const float BarTime = 1;

    static LutwDataMgr Race => LutwDataMgr.Inst;

    static int StageCount => ConfLutwReward.Data.Count;

    /// <summary>
    /// Squeezes 0 to 1 into 0.07 to 1: an empty stage gives 0.07, a half-full one 0.5 × 0.93 + 0.07
    /// = 0.535, and a full one 1.
    /// </summary>
    static float GetProgressValue(float value) => value * (1 - MinProgress) + MinProgress;

    static void PayStage(ConfLutwReward stage)
    {
        // IDs count from 0 and the dialog names from 1, so ID 2 gives lightearth_stage_3_dlg,
        // while an ID of ContinentCount or more takes number 1. Both enums must know the name,
        // because reading Value from a failed search throws.
        string dialog = $"lightearth_stage_{(stage.ID < LutwDefine.ContinentCount ? stage.ID + 1 : 1)}_dlg";
        PropsHandler.DoAddCoin(stage.Reward, isView: false);
        AnalyzeMgr.SendActivityDlgShow(
            ValueSet.Find<ActivDlgShow.DlgNameEnum>(dialog)!.Value, ActivDlgShow.TimingEnum.TimingAuto,
            ActivDlgShow.SourceEnum.SourceLightearthScr);
        AnalyzeMgr.SendCoinChange($"{stage.Reward}", ValueSet.Find<CoinsChange.SourceEnum>(dialog)!.Value, 0);
    }

    /// <summary>The bar stands at the total already shown, while its text has the new one.</summary>
    void UpdateState()
    {
        var (reached, current) = Race.GetStageIndex(Race.ShowLastProgress);
        int level = Race.GetStageLevel(current);
        if (ConfLutwReward.Get(current) is { } stage)
            Ui.TitleText.Text = LocaleMgr.Translate(reached == StageCount ? "193" : stage.Lang);
        Ui.GiftBox.UpdateColor(current);
        Ui.ProgressBar.Fill = GetProgressValue((float)Race.ShowLastProgress / level);
        Ui.ProgressText.Text = $"{Race.NotNetProgress}/{level}";
    }

    void UpdateEarth()
    {
        int reached = Race.GetStageIndex(Race.ShowLastProgress).Reached;
        // The test for more than zero keeps an empty stage table, where both counts are 0, from
        // passing for a finished world.
        bool isAllLit = reached > 0 && reached == StageCount;
        Ui.TopItem.Active = !isAllLit;
        Ui.JesusAnim.Play(isAllLit ? "JesusShowFinish" : "JesusHide");
        Ui.Earth.DirectLightUp(reached);
    }

    void CheckUpdateProgress()
    {
        int shown = Race.GetStageIndex(Race.ShowLastProgress).Reached, total = Race.NotNetProgress;
        int reached = Race.GetStageIndex(total).Reached;
        // Takes one stage at a time, the first not yet shown: with 1 shown and 3 reached,
        // CompleteStage(1) runs now and CompleteStage(2) when LightUp calls back here.
        if (reached > shown)
            CompleteStage(shown);
        else if (total != Race.ShowLastProgress)
        {
            // Stored before the bar moves, because UpdateState sets the fill from this value again
            // when the move ends.
            LutwHandler.UpdateLastShowProgress(total);
            MoveBar(GetProgressValue((float)total / Race.GetStageLevel(reached)), wait: 0);
        }
    }

    void CompleteStage(int index)
    {
        // Marked as shown and paid together, so that leaving in the middle of the show neither loses nor doubles the gift.
        LutwHandler.UpdateLastShowProgress(Race.GetStageLevel(index));
        var stage = ConfLutwReward.Get(index);
        if (stage != null)
            PayStage(stage);
        // The flag and the index are set before the gift page opens, so that OnReveal can light
        // the continent once that page has closed. A stage without a row in the table has no gift,
        // and its continent lights at once.
        MoveBar(1, Pause, () =>
        {
            (_lastStage, _needLightUp) = (index, true);
            if (stage != null)
                UIMgr.Inst.OpenPage(UIType.LutwGiftReward, index);
            else
                LightUp(index);
        });
    }

    void MoveBar(float fill, float wait, Action? then = null)
    {
        _isAnim = true;
        new Sequence(Ui).Append(Ui.ProgressBar.FillTo(fill, BarTime)).Wait(wait).OnComplete(() =>
        {
            // Redraws the bar against the next stage's level: with levels of 100 and 250, a bar
            // just filled at 100 drops to 0.4 × 0.93 + 0.07 = 0.442. _isAnim falls before the
            // callback runs, since LightUp raises it again.
            UpdateState();
            _isAnim = false;
            then?.Invoke();
        });
    }

    void LightUp(int index)
    {
        (_isAnim, _needLightUp) = (true, false);
        Ui.Earth.LightUp(index, () =>
        {
            // The last continent ends the chain with the figure instead of another check, and
            // _isAnim stays up until ShowFigure has finished.
            if (index == LutwDefine.ContinentCount - 1)
            {
                Run(ShowFigure());
                return;
            }
            _isAnim = false;
            CheckUpdateProgress();
        });
    }

    IEnumerator ShowFigure()
    {
        yield return Wait.Seconds(0.4f);
        Ui.TopItem.Active = false;
        Ui.JesusAnim.Play("JesusShow");
        yield return Wait.Seconds(LutwShowUI.FigureShowTime);
        _isAnim = false;
    }
}
