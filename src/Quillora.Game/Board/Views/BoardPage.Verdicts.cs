/*
 * Shows what came of a selection. SelectFinishView brings the word, the verdict and the cells to
 * DoDealSelect, which fills in an answer with a combo, shakes the cells of a repeated answer and
 * picks the sound. LandingTime is the common clock: the letters, the combo effect and the next
 * guide are all timed by it. The other listeners handle a toast, a chest that appears and taps on
 * cells.
 */
using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Views;

public abstract partial class BoardPage
{
    /// <summary>
    /// ShowCombo adds the level to Combo1, so Combo1 to Combo4 have to be consecutive in PfxType.
    /// This is then 3, and a ComboIndex of 5 is capped at 3, which shows Combo4.
    /// </summary>
    const int GrandestCombo = PfxType.Combo4 - PfxType.Combo1;

    /// <summary>Whether a tap on a found word opens the dictionary.</summary>
    protected virtual bool CanLookUp => !Data.IsGameEnd;

    /// <summary>From the verdict until an answer's letter lands in its cell.</summary>
    static float LandingTime(int index) =>
        PlayDefine.WordLinkAnswerAnimTime + PlayDefine.AnswerLetterFlyTime + index * PlayDefine.AnswerLetterIntervalTime;

    void AddVerdictEvents()
    {
        Listen(MessageCmd.SelectFinishView, DoDealSelect);
        Listen(MessageCmd.ShowSingleTouchToast, () => PfxMgr.Inst.ShowToast(LocaleMgr.Translate("247")));
        Listen(MessageCmd.ShowChest, ShowBoxViewChest);
        Listen(MessageCmd.ClickBoxView, ClickBoxView);
    }

    /// <summary>
    /// A repeated answer needs at least two cells to tell its direction: an equal PosX in the first
    /// two means that the word runs down, so its cells shake vertically.
    /// </summary>
    void DoDealSelect(string word, SelectBoxResult result, List<BoxData>? cells)
    {
        if (result == SelectBoxResult.Answer)
        {
            ShowCombo(cells!.Count);
            FillAnswer(cells);
        }
        else if (result == SelectBoxResult.RepeatAnswer && cells is [var first, var second, ..])
            cells.ForEach(cell => GetBoxView(cell)?.RepeatAnim(vertical: first.PosX == second.PosX));

        AudioIndex? sound = result switch
        {
            SelectBoxResult.Error => AudioIndex.SelectError,
            SelectBoxResult.Answer => AudioIndex.SelectAnswer,
            SelectBoxResult.Extra => AudioIndex.SelectExtra,
            SelectBoxResult.RepeatAnswer or SelectBoxResult.RepeatExtra => AudioIndex.SelectRepeat,
            _ => null,
        };
        if (sound != null)
            SoundMgr.Inst.PlaySound(sound.Value);
    }

    void ShowCombo(int letters)
    {
        int level = Math.Min(Data.ComboIndex, GrandestCombo);
        // Indexes start at 0, so passing the letter count gives a moment one interval after the
        // last letter has landed.
        float delay = LandingTime(letters) + 0.1f;
        PfxMgr.Inst.Show(PfxType.Combo1 + level, Ui.Panel.WordLink.WorldPosition, delay: delay);
        PfxMgr.Inst.Show(PfxType.PanelCombo, Ui.Panel.WorldPosition);
        Messager.Dispatch(MessageCmd.UpdateComboIndex, level);
        SoundMgr.Inst.PlaySound(level == GrandestCombo ? AudioIndex.Combo4 : AudioIndex.Combo, delay);
        AddWaitTime(delay + 1);
    }

    void FillAnswer(List<BoxData> cells)
    {
        foreach (var (index, cell) in cells.Index())
            After(LandingTime(index), () => GetBoxView(cell)?.UpdateState(isAnim: true));
        After(LandingTime(cells.Count), () =>
        {
            // Read when the timer fires and not when it is set, as the game may end in between.
            if (!Data.IsGameEnd)
                GuideHandler.TryShowNextNewbieGuide();
        });
    }

    void ShowBoxViewChest(BoxData cell)
    {
        if (GetBoxView(cell) is not { } view)
            return;
        view.SetChest(true);
        view.UpdateState(isAnim: true);
        ChestView.ReportShown();
    }

    void ClickBoxView(BoxData cell)
    {
        if (!CanLookUp)
            return;
        AnalyzeMgr.SendGameBtnClick(GameBtnClick.BtnNameEnum.BtnNameDictionaryBtn, GameBtnClick.SourceEnum.SourceWord);
        GameDictionaryHandler.OpenDictionary(cell.FindWord, isCrossFinis: false);
    }
}
