namespace Quillora.Game.Board.Generator;

/// <summary>A cell of a layout being searched for. X is the column; Y is the row, growing downward.</summary>
/// <param name="IsH">A horizontal word passes through it.</param>
/// <param name="IsV">A vertical word does.</param>
public readonly record struct BoxInfo(int X, int Y, char Letter, bool IsH, bool IsV)
{
    /// <summary>Keys are unique only within this many columns and rows.</summary>
    public const int Span = 100;

    public int ID => X * Span + Y;

    /// <summary>It is a crossing.</summary>
    public bool All => IsH && IsV;

    public bool Carries(bool horizontal) => horizontal ? IsH : IsV;
}
