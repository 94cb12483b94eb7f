/*
 * Holds one state of the layout search: the words placed, the cells they fill and the words still
 * waiting. GetChildren takes the placements that Candidates proposes, keeps those that CanPlace
 * accepts and has AddNewDecision build a new layout for each. The parent is left unchanged, so the
 * search can go back to it and try another branch. ArriveTarget then moves a layout to the origin
 * and fills in size and crossing count, which are 0 until then.
 */
namespace Quillora.Game.Board.Generator;

/// <summary>A layout, partial or complete, in which each word crosses the first letter of the word placed before it.</summary>
public sealed record GridInfo(IReadOnlyList<string> WaitWord)
{
    /// <summary>
    /// Near the middle of the 0 to 99 range, so that later words have room on all sides of the
    /// first.
    /// </summary>
    const int Start = 50, ShortestWord = 3;

    /// <summary>Its place among the complete layouts, in the order they were found.</summary>
    public int Id { get; init; }

    public IReadOnlyDictionary<int, BoxInfo> GridDic { get; private init; } = new Dictionary<int, BoxInfo>();
    public IReadOnlyList<DecisionInfo> DecisionPath { get; private init; } = [];
    public int Width { get; private init; }
    public int Height { get; private init; }
    public int CrossCount { get; private init; }

    public string BeginWord => DecisionPath is [var first, ..] ? first.Word : "";

    public bool IsArriveTarget => WaitWord.Count == 0;

    /// <summary>The layouts that are one word further.</summary>
    public IEnumerable<GridInfo> GetChildren() => Candidates().Where(CanPlace).Select(AddNewDecision);

    /// <summary>This layout moved to the origin, and measured.</summary>
    public GridInfo ArriveTarget()
    {
        // Min and Max throw on an empty sequence, and a layout made from no words has no cells.
        if (GridDic.Count == 0)
            return this;
        // Columns 48 to 52 become 0 to 4, which gives a width of 4 + 1 = 5. The keys hold the
        // position, so the dictionary is built anew.
        var (left, top) = (GridDic.Values.Min(cell => cell.X), GridDic.Values.Min(cell => cell.Y));
        var cells = GridDic.Values.Select(cell => cell with { X = cell.X - left, Y = cell.Y - top }).ToList();
        return this with
        {
            GridDic = cells.ToDictionary(cell => cell.ID),
            DecisionPath = [.. DecisionPath.Select(word => word with { X = word.X - left, Y = word.Y - top })],
            Width = cells.Max(cell => cell.X) + 1,
            Height = cells.Max(cell => cell.Y) + 1,
            CrossCount = cells.Count(cell => cell.All),
        };
    }

    /// <summary>
    /// Directions alternate. After CAT across at (50, 50), ACE has its C at index 1 and is proposed
    /// downward from (50, 49), which puts that C on CAT's. A word that has the letter twice is
    /// proposed twice.
    /// </summary>
    IEnumerable<DecisionInfo> Candidates() => DecisionPath is not [.., var last]
        ? WaitWord.Select(word => new DecisionInfo(Start, Start, IsH: true, word))
        : from word in WaitWord
          from i in Enumerable.Range(0, word.Length)
          where word[i] == last.Word[0]
          select last.IsH
              ? new DecisionInfo(last.X, last.Y - i, IsH: false, word)
              : new DecisionInfo(last.X - i, last.Y, IsH: true, word);

    /// <summary>
    /// Cells outside the range can share a key with a real one: (50, -1) gives 4999, the key of
    /// (49, 99). Comparing X rules that out.
    /// </summary>
    BoxInfo? At((int X, int Y) cell) =>
        GridDic.TryGetValue(cell.X * BoxInfo.Span + cell.Y, out var box) && box.X == cell.X ? box : null;

    /// <summary>
    /// The length test must come first: CheckAdjacentBoxInfo asks for a range of length - 2, which
    /// throws for a single letter.
    /// </summary>
    bool CanPlace(DecisionInfo word) => word.Word.Length >= ShortestWord && FitsCells(word) && CheckAdjacentBoxInfo(word);

    /// <summary>
    /// A taken cell is accepted only with the same letter and no word yet in this direction, so a
    /// cell carries at most one word each way.
    /// </summary>
    bool FitsCells(DecisionInfo word) => word.Word.Index().All(letter =>
        word.CellAt(letter.Index) is { X: >= 0 and < BoxInfo.Span, Y: >= 0 and < BoxInfo.Span } cell
        && (At(cell) is not { } taken || (taken.Letter == letter.Item && !taken.Carries(word.IsH))));

    // Only a word of the same direction blocks, and none beside the first or the last letter: words may touch.
    bool CheckAdjacentBoxInfo(DecisionInfo word)
    {
        // For a four-letter word across from (10, 5) this looks at (11, 4), (11, 6), (12, 4) and
        // (12, 6), then at the ends (9, 5) and (14, 5).
        var (dx, dy) = word.IsH ? (0, 1) : (1, 0);
        return Enumerable.Range(1, word.Word.Length - 2).Select(word.CellAt)
            .SelectMany(cell => ((int, int)[])[(cell.X + dx, cell.Y + dy), (cell.X - dx, cell.Y - dy)])
            .Concat([word.CellAt(-1), word.CellAt(word.Word.Length)])
            .All(cell => At(cell)?.Carries(word.IsH) != true);
    }

    GridInfo AddNewDecision(DecisionInfo word)
    {
        var cells = GridDic.ToDictionary();
        foreach (var (index, letter) in word.Word.Index())
        {
            var (x, y) = word.CellAt(index);
            // CanPlace has let through only cells taken by a word of the other direction, so a
            // taken cell now carries both.
            bool crosses = At((x, y)) != null;
            var cell = new BoxInfo(x, y, letter, IsH: word.IsH || crosses, IsV: !word.IsH || crosses);
            cells[cell.ID] = cell;
        }

        List<string> waiting = [.. WaitWord];
        // Removes one occurrence only, so a word listed twice is placed twice.
        waiting.Remove(word.Word);
        return new GridInfo(waiting) { GridDic = cells, DecisionPath = [.. DecisionPath, word] };
    }
}
