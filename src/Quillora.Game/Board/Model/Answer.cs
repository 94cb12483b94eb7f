namespace Quillora.Game.Board.Model;

/// <summary>A word's place in a level's grid, given by the row and column of its first letter.</summary>
public sealed class Answer
{
    public const string Horizontal = "H", Vertical = "V";

    public int row, col;

    /// <summary>"H" runs to the right; anything else runs downwards.</summary>
    public string orientation = Horizontal;

    public string word = "";

    public bool IsHorizontal => orientation == Horizontal;

    /// <summary>The cell that holds the word's letter at <paramref name="index"/>.</summary>
    public (int Col, int Row) CellAt(int index) => IsHorizontal ? (col + index, row) : (col, row + index);
}
