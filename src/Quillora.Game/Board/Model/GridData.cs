namespace Quillora.Game.Board.Model;

/// <summary>The crossword: its cells and the words through them. Only it changes its collections.</summary>
public sealed class GridData
{
    readonly OrderedDictionary<int, BoxData> _gridCells = [];
    readonly OrderedDictionary<string, List<BoxData>> _words = [];
    readonly List<BoxData> _crossBoxData = new(8), _emptyBoxData = new(16);

    /// <summary>Columns.</summary>
    public int XSpan { get; private set; }

    /// <summary>Rows.</summary>
    public int YSpan { get; private set; }

    /// <summary>By key, in the order that the words made them.</summary>
    public OrderedDictionary<int, BoxData> GetGridCells() => _gridCells;

    /// <summary>Each word's cells: the answers first, then the bonus words.</summary>
    public OrderedDictionary<string, List<BoxData>> GetWords() => _words;

    public IReadOnlyList<List<BoxData>> GetWordOrder() => _words.Values;

    public IReadOnlyList<string> GetWordStringOrder() => _words.Keys;

    /// <summary>The cells where two answers cross.</summary>
    public IReadOnlyList<BoxData> GetCrossBoxData() => _crossBoxData;

    public void Init(int xSpan, int ySpan, List<Answer>? answers, List<Answer>? bonusList = null)
    {
        (XSpan, YSpan) = (xSpan, ySpan);
        Cleanup();
        answers?.ForEach(answer => InitBoxData(answer, isBonus: false));
        bonusList?.ForEach(bonus => InitBoxData(bonus, isBonus: true));
    }

    public void Cleanup()
    {
        foreach (var cell in _gridCells.Values)
            StackFactory<BoxData>.Recycle(cell);
        _gridCells.Clear();
        _words.Clear();
        _crossBoxData.Clear();
    }

    /// <returns>The first open word that this could replace, keeping every shown or shared letter; else empty.</returns>
    public string CheckExtraReplaceAnswer(string newWord)
    {
        return _words.ContainsKey(newWord) ? "" : _words.FirstOrDefault(word => Fits(word.Value)).Key ?? "";

        bool Fits(List<BoxData> cells) =>
            cells.Count == newWord.Length && IsOpen(cells)
            && cells.Zip(newWord).All(at => at.First.Letter == at.Second || at.First is { IsFind: false, OverlapCount: 0 });
    }

    /// <summary>Gives one word's cells, and its place in the order, to another.</summary>
    /// <returns>False, with nothing changed, if it cannot be done.</returns>
    public bool ReplaceAnswer(string newAnswer, string oldAnswer)
    {
        if (newAnswer.Length != oldAnswer.Length || _words.ContainsKey(newAnswer)
            || !_words.TryGetValue(oldAnswer, out var cells))
            return false;
        _words.SetAt(_words.IndexOf(oldAnswer), newAnswer, cells);
        foreach (var (cell, letter) in cells.Zip(newAnswer))
            cell.UpdateLetter(letter);
        return true;
    }

    /// <summary>Draws unrevealed cells, or gives them all if there are no more than asked for.</summary>
    /// <param name="tempBoxData">A list to refill, in place of a new one.</param>
    public List<BoxData> GetRandomEmptyBoxData(int count, List<BoxData>? tempBoxData = null)
    {
        var drawn = tempBoxData ?? [];
        drawn.Clear();
        _emptyBoxData.Clear();
        _emptyBoxData.AddRange(_gridCells.Values.Where(cell => !cell.IsFind));
        if (count >= _emptyBoxData.Count)
        {
            drawn.AddRange(_emptyBoxData);
            return drawn;
        }
        while (drawn.Count < count)
        {
            int index = Dice.Rules.Range(0, _emptyBoxData.Count);
            drawn.Add(_emptyBoxData[index]);
            _emptyBoxData.RemoveAt(index);
        }
        return drawn;
    }

    /// <returns>The open word through a cell, the horizontal one before the vertical; empty if none is open.</returns>
    public string GetDcHighlightWord(BoxData boxData) => _words
        .Where(word => word.Value.Contains(boxData) && IsOpen(word.Value))
        .OrderBy(word => word.Value is [var first, var second, ..] && first.PosY != second.PosY)
        .FirstOrDefault().Key ?? "";

    /// <summary>Whether any of a word's cells is still to be revealed.</summary>
    public static bool IsOpen(List<BoxData> cells) => cells.Exists(cell => !cell.IsFind);

    void InitBoxData(Answer answer, bool isBonus)
    {
        var cells = new List<BoxData>(answer.word.Length);
        foreach (var (index, letter) in answer.word.Index())
        {
            var (col, row) = answer.CellAt(index);
            if (_gridCells.TryGetValue(BoxData.KeyOf(col, row), out var cell))
                cell.InitOverlap();
            else
            {
                cell = StackFactory<BoxData>.Create();
                cell.Init(col, row, letter, isBonus, index, XSpan + YSpan - row - col - 2);
                _gridCells.Add(cell.Key, cell);
            }

            cells.Add(cell);
            if (isBonus)
                cell.InitBonus();
            else if (cell.OverlapCount > 0 && !_crossBoxData.Contains(cell))
                _crossBoxData.Add(cell);
        }
        _words[answer.word] = cells;
    }
}
