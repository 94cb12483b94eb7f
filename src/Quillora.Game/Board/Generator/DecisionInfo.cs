namespace Quillora.Game.Board.Generator;

/// <summary>A word placed with its first letter at a cell.</summary>
public readonly record struct DecisionInfo(int X, int Y, bool IsH, string Word)
{
    /// <summary>The cell of one of its letters; it may be asked for beyond either end.</summary>
    public (int X, int Y) CellAt(int index) => IsH ? (X + index, Y) : (X, Y + index);
}
