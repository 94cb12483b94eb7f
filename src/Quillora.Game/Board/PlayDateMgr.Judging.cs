/*
 * Turns a finished swipe into a verdict and applies its effects. DoSelectFinish reads the path's
 * word, may first swap an extra word into the grid, then judges it, updates the combo, marks cells
 * or the extra word as found, and tells the views. CheckFindWord and FindWord handle the other
 * route, where a word becomes complete through reveals and not through a swipe. The grid, the
 * extra words, the progress lists and the record counters are shared by both halves of the class.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Board;

public abstract partial class PlayDateMgr
{
    const int SingleTouchesForToast = 3;

    protected abstract ComboShow.SourceEnum ComboSource { get; }

    /// <summary>Judges the swiped word, records what it found, announces the verdict and clears the path.</summary>
    public SelectBoxResult DoSelectFinish()
    {
        string word = PanelData.GetSelectString();
        if (GetExtraByWord(word) != null && AbTestMgr.Inst.IsLevelAnswer)
            TryExtraReplaceAnswer(word);
        // Looked up after the possible swap. If the swap succeeded, the word is now in the grid
        // and is judged as an answer; if not, it is still an extra word.
        var (answers, extra) = (GetAnswerByWord(word), GetExtraByWord(word));
        var result = PanelData.SelectBoxResult = CheckSelectResult(word, answers, extra);

        UpdateCombo(result);
        if (result == SelectBoxResult.Extra)
            AddFindExtraWord(extra!);
        else if (result == SelectBoxResult.Answer)
            SetBoxFind(word, answers!);
        Messager.Dispatch(MessageCmd.SelectFinishView, word, result, answers);
        // Cleared last, so listeners to SelectFinishView can still read the swiped path.
        PanelData.ClearSelect();
        return result;
    }

    public ExtraData? GetExtraByWord(string word) => Extras.Find(extra => extra.Word == word);

    public List<BoxData>? GetAnswerByWord(string word) => GridData.GetWords().GetValueOrDefault(word);

    /// <summary>The verdict on a word, with the counts of wrong swipes and single touches that follow from it.</summary>
    protected virtual SelectBoxResult CheckSelectResult(string word, List<BoxData>? answers, ExtraData? extra)
    {
        // Zero or one letter counts as a touch, so it leaves both wrong-swipe counters as they
        // are.
        if (word.Length < PlayDefine.MinWordLength)
        {
            CheckSingleTouch();
            return SelectBoxResult.Single;
        }

        RecordData.ResetContinuousSingleLetter();
        // The grid is checked before the extra words. An answer counts as new while at least one
        // of its cells is hidden, even if the others were revealed earlier.
        var result = answers != null ? GridData.IsOpen(answers) ? SelectBoxResult.Answer : SelectBoxResult.RepeatAnswer
            : extra != null ? extra.IsFind ? SelectBoxResult.RepeatExtra : SelectBoxResult.Extra
            : SelectBoxResult.Error;
        if (result is SelectBoxResult.Answer or SelectBoxResult.Extra)
            RecordData.ContinuousWrong = 0;
        else
        {
            // Repeated words count as wrong here as well as unknown ones, though only an unknown
            // one breaks the combo.
            RecordData.WrongCount++;
            RecordData.ContinuousWrong++;
            CheckSetChestBoxData();
        }
        return result;
    }

    /// <summary>A swiped answer's cells have been marked and the word recorded.</summary>
    protected abstract void OnAnswerFound(List<BoxData> cells);

    /// <summary>Completes the words through a cell that are now wholly revealed without having been swiped.</summary>
    protected void CheckFindWord(BoxData cell, bool isRestore)
    {
        foreach (var (word, cells) in GridData.GetWords())
        {
            // A completed word leaves its name in its cells, and a crossing word overwrites only
            // the shared one. If a three-letter word loses one cell's name that way, two still
            // carry it, so it is not completed again.
            if (cells.Contains(cell) && cells.TrueForAll(other => other.IsFind && other.FindWord != word))
                FindWord(word, cells, isRestore);
        }
    }

    /// <summary>
    /// Unlike SetBoxFind, this adds nothing to AnswerProgress and does not call OnAnswerFound.
    /// </summary>
    protected void FindWord(string word, List<BoxData> cells, bool isRestore)
    {
        cells.ForEach(cell => cell.SetFind(true, word, isRestore));
        AddFinishWord(word);
        if (!isRestore)
            Messager.Dispatch(MessageCmd.TopRefresh, TopState);
    }

    void SetBoxFind(string word, List<BoxData> cells)
    {
        // Cells and progress are updated before OnAnswerFound, whose overrides rely on both being
        // done.
        cells.ForEach(cell => cell.SetFind(true, word, isRestore: false));
        AnswerProgress.Add(word);
        AddFinishWord(word);
        OnAnswerFound(cells);
    }

    void AddFindExtraWord(ExtraData extra)
    {
        ExtraProgress.Add(extra.Word);
        AddFinishWord(extra.Word);
        extra.SetFind(true);
    }

    void CheckSingleTouch()
    {
        // The first and second touches in a row return here; the third shows the toast and
        // restarts the count.
        if (++RecordData.ContinuousSingleLetter < SingleTouchesForToast)
            return;
        AnalyzeMgr.SendToastShow(ToastShow.ToastNameEnum.ToastNameSwipeGuideToast);
        Messager.Dispatch(MessageCmd.ShowSingleTouchToast);
        RecordData.ResetContinuousSingleLetter();
    }

    void UpdateCombo(SelectBoxResult result)
    {
        if (result == SelectBoxResult.Answer)
        {
            // The index is zero-based: after an error sets it to -1, the next answer reports 0 and
            // the one after it 1. MaxComboCount adds one to turn the index into a count. Extra
            // words, repeats and single touches leave the combo as it is.
            AnalyzeMgr.SendComboShow(ComboSource, ++ComboIndex, result);
            AnalyzeDataMgr.Inst.UpdateTotalComboShow();
            AnalyzeMgr.SendTotalComboShowGrtEvent();
        }
        else if (result == SelectBoxResult.Error)
            Messager.Dispatch(MessageCmd.UpdateComboIndex, ComboIndex = -1);
        RecordData.MaxComboCount = Math.Max(RecordData.MaxComboCount, ComboIndex + 1);
    }

    void TryExtraReplaceAnswer(string newWord)
    {
        // A word already finished is left alone, so an extra word found earlier is still judged as
        // a repeat.
        if (newWord.Length >= PlayDefine.MinWordLength && !_finishWords.Contains(newWord))
            ExtraReplaceAnswer(newWord, GridData.CheckExtraReplaceAnswer(newWord), record: true);
    }

    // The two words trade places, so the old answer stays valid as an extra word.
    void ExtraReplaceAnswer(string newWord, string oldWord, bool record)
    {
        // When no answer fits, oldWord is empty, its length differs from newWord's, and nothing is
        // changed.
        if (!GridData.ReplaceAnswer(newWord, oldWord))
            return;
        if (record)
        {
            // Both lists grow together, so one index gives the old word and its replacement.
            Saved.OriginAnswer.Add(oldWord);
            Saved.ReplaceAnswer.Add(newWord);
        }
        if (GetExtraByWord(newWord) is { } extra)
            extra.Word = oldWord;
        else
            AddExtra(oldWord);
    }
}
