using Quillora.Game.Board.Model;

namespace Quillora.Game.Board;

public abstract partial class PlayDateMgr
{
    const int WrongSwipesForChest = 4, FireworkCells = 5;

    int _chestBoxCount;

    /// <summary>The cell that holds the chest, until it is found by any means. Not saved.</summary>
    public BoxData? ChestBoxData { get; private set; }

    // Help starts from the last word.
    protected IEnumerable<List<BoxData>> WordsBackwards => GridData.GetWordOrder().Reverse();

    IEnumerable<BoxData> HiddenCells => WordsBackwards.SelectMany(cells => cells).Where(cell => !cell.IsFind);

    public void UpdatePropsRecord(PropsType type)
    {
        switch (type)
        {
            case PropsType.Hint: RecordData.HintCount++; break;
            case PropsType.Shuffle: RecordData.RefreshCount++; break;
            case PropsType.Dart: RecordData.DartCount++; break;
            case PropsType.Firework: RecordData.FireworkCount++; break;
        }
    }

    /// <returns>The cell revealed, or null if none was left.</returns>
    public BoxData? UpdateHintBoxData()
    {
        var cell = HiddenCells.FirstOrDefault();
        if (cell != null)
            RevealAlone(cell);
        return cell;
    }

    /// <summary>Reveals up to five cells: the words' first letters, then their second, and so on.</summary>
    public List<BoxData> UpdateFireworkWord()
    {
        List<BoxData> revealed =
        [
            .. Enumerable.Range(0, PlayDefine.MaxWordLength)
                .SelectMany(position => WordsBackwards.SelectMany(cells => cells.Skip(position).Take(1)))
                .Where(cell => !cell.IsFind).Distinct().Take(FireworkCells),
        ];
        RevealEach(revealed);
        OnCellsRevealed(revealed);
        return revealed;
    }

    public void UpdateDartBoxData(BoxData cell)
    {
        if (cell.IsFind)
            return;
        int remaining = CurRemainAnswers();
        RevealAlone(cell);
        Messager.Dispatch(MessageCmd.DartUseTrue, cell, remaining);
    }

    public void UpdateChestBoxData(BoxData cell)
    {
        if (cell == ChestBoxData)
            RevealAlone(cell);
    }

    public void CheckFinishChest(BoxData cell)
    {
        if (cell.IsFind && cell == ChestBoxData)
            (RecordData.ContinuousWrong, ChestBoxData) = (0, null);
    }

    /// <summary>Whether the chest may be put on this unrevealed cell.</summary>
    protected abstract bool CanHoldChest(BoxData cell);

    /// <summary>A prop or the chest has revealed these cells.</summary>
    protected virtual void OnCellsRevealed(List<BoxData> cells) { }

    /// <summary>Marks and records a cell that no word found, and no more.</summary>
    protected void Reveal(BoxData cell)
    {
        cell.SetFind(true, "", isRestore: false);
        PropsFindWord.Add(cell.Key);
    }

    /// <summary>Reveals cells in turn, each with the words that it completes.</summary>
    protected void RevealEach(List<BoxData> cells)
    {
        foreach (var cell in cells)
        {
            Reveal(cell);
            CheckFindWord(cell, isRestore: false);
        }
    }

    void RevealAlone(BoxData cell)
    {
        Reveal(cell);
        OnCellsRevealed([cell]);
        CheckFindWord(cell, isRestore: false);
    }

    void CheckSetChestBoxData()
    {
        if (_chestBoxCount > 0 || RecordData.ContinuousWrong < WrongSwipesForChest)
            return;
        ChestBoxData = HiddenCells.FirstOrDefault(CanHoldChest);
        if (ChestBoxData == null)
            return;
        _chestBoxCount++;
        Messager.Dispatch(MessageCmd.ShowChest, ChestBoxData);
    }
}
