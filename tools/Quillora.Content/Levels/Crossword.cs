/*
 * Builds a crossword on a square board that is larger than the finished grid may be. The
 * constructor lays the first word, and each TryAdd tests every crossing with the placed words,
 * scores those that CrossingsAt allows and lays the best with Put. Put keeps the letters, the list
 * of words and the bounds in step, so all placing must go through it. Answers finally turns board
 * cells into positions counted from the grid's top left corner.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Content.Levels;

/// <summary>A grid being built word by word, in which words meet only where they cross.</summary>
sealed class Crossword
{
    public const int MostColumns = 11, MostRows = 10;

    // The first word starts in the middle, with room to grow to the full size in any direction.
    const int Side = 2 * MostColumns + 4, Middle = Side / 2;

    /// <summary>
    /// Cells are numbered row by row, so a step of 1 goes right and a step of Side goes down; zero
    /// marks an empty cell.
    /// </summary>
    readonly char[] _letters = new char[Side * Side];
    readonly List<(string Word, int Start, int Step)> _placed = [];
    /// <summary>
    /// Starts as the single middle cell, which the first word covers, so it adds no blank space to
    /// the bounds.
    /// </summary>
    Bounds _bounds = new(Middle, Middle, Middle, Middle);

    public Crossword(string word, bool across) => Put(word, Middle * Side + Middle, across ? 1 : Side);

    public int Count => _placed.Count;
    public int Crossings { get; private set; }
    public int Columns => _bounds.Columns;
    public int Rows => _bounds.Rows;

    /// <summary>Grows as the cells must shrink to fit the screen, and with the blank space between them.</summary>
    public float Sprawl => _bounds.Sprawl;

    public bool Holds(string word) => _placed.Exists(placed => placed.Word == word);

    /// <summary>Crosses the word into the grid where it sits most snugly, if it fits anywhere.</summary>
    public bool TryAdd(string word, Dice dice)
    {
        (float Score, int Start, int Step, int Crossings) best = (float.MinValue, 0, 0, 0);
        foreach (var (other, otherStart, otherStep) in _placed)
        {
            // A new word must run at right angles to the one that it crosses.
            int step = otherStep == 1 ? Side : 1;
            for (int j = 0; j < other.Length; j++)
            {
                // Every place of the shared letter is tried, so a word with two of them gets two
                // chances at the same cell.
                for (int i = word.IndexOf(other[j]); i >= 0; i = word.IndexOf(other[j], i + 1))
                {
                    int cell = otherStart + j * otherStep;
                    // Skips a start on or beyond the board's edge. Without this, a word going
                    // across could wrap into the row above, and the bounds would be worked out
                    // from the wrong column.
                    if (i >= (step == 1 ? cell % Side : cell / Side))
                        continue;
                    int start = cell - i * step;
                    var bounds = _bounds.With(start, step, word.Length);
                    // The size is tested first because it also keeps CrossingsAt inside the array.
                    if (!bounds.FitsScreen || CrossingsAt(word, start, step) is not { } crossings)
                        continue;
                    // Each crossing is worth two points of sprawl, and the dice vary the choice
                    // between places that are nearly as good.
                    float score = 2 * crossings - bounds.Sprawl + dice.Fraction();
                    if (score > best.Score)
                        best = (score, start, step, crossings);
                }
            }
        }
        // An allowed place has at least the one crossing it was found by, so zero means that none
        // was found and the grid is unchanged.
        if (best.Crossings == 0)
            return false;
        Put(word, best.Start, best.Step);
        Crossings += best.Crossings;
        return true;
    }

    /// <summary>
    /// Starts are kept as board cells and made relative only here, because a later word can still
    /// move the left or top bound.
    /// </summary>
    public IEnumerable<Answer> Answers() => _placed.Select(placed => new Answer
    {
        word = placed.Word,
        col = placed.Start % Side - _bounds.Left,
        row = placed.Start / Side - _bounds.Top,
        orientation = placed.Step == 1 ? Answer.Horizontal : Answer.Vertical,
    });

    /// <returns>Null if the word would clash with, touch or run along another.</returns>
    int? CrossingsAt(string word, int start, int step)
    {
        // The cells just before and after the word must be empty, or it would join another into a
        // longer run.
        if (IsTaken(start - step) || IsTaken(start + word.Length * step))
            return null;
        int crossings = 0, aside = step == 1 ? Side : 1;
        for (int i = 0, cell = start; i < word.Length; i++, cell += step)
        {
            // A taken cell must hold the same letter and have an empty cell after it, so the word
            // cannot run along another. An empty cell must have no neighbour at either side. PEN
            // going down through the P of HOPE passes, as its E and N touch nothing.
            bool clashes = IsTaken(cell)
                ? _letters[cell] != word[i] || IsTaken(cell + step)
                : IsTaken(cell - aside) || IsTaken(cell + aside);
            if (clashes)
                return null;
            crossings += IsTaken(cell) ? 1 : 0;
        }
        return crossings;
    }

    bool IsTaken(int cell) => _letters[cell] != 0;

    void Put(string word, int start, int step)
    {
        for (int i = 0; i < word.Length; i++)
            _letters[start + i * step] = word[i];
        _placed.Add((word, start, step));
        _bounds = _bounds.With(start, step, word.Length);
    }

    readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
    {
        public int Columns => Right - Left + 1;
        public int Rows => Bottom - Top + 1;
        public bool FitsScreen => Columns <= MostColumns && Rows <= MostRows;
        /// <summary>
        /// A row counts for 1.15 columns. Five columns by four rows give 5 + 0.8 = 5.8, but four
        /// columns by five rows give 5.75 + 0.8 = 6.55.
        /// </summary>
        public float Sprawl => Math.Max(Columns, Rows * 1.15f) + Columns * Rows * 0.04f;

        public Bounds With(int start, int step, int length)
        {
            var (col, row, reach) = (start % Side, start / Side, length - 1);
            return new Bounds(Math.Min(Left, col), Math.Min(Top, row),
                Math.Max(Right, step == 1 ? col + reach : col), Math.Max(Bottom, step == 1 ? row : row + reach));
        }
    }
}
