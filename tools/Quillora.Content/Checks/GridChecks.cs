/*
 * Checks the crossword grid of a single level, main or daily. Shape maps the words to cells, tests
 * size, fill and crossings, then compares the words with the runs in the drawn grid and looks for
 * words cut off from the rest. RoomForActivityItems counts the cells left free by bonus words.
 * Both yield messages without the level's name, which their caller adds.
 */
using Quillora.Content.Levels;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Checks;

static class GridChecks
{
    /// <summary>
    /// A share of the whole rectangle: a 7 by 7 grid needs 15 cells, since 0.3 of 49 is 14.7.
    /// </summary>
    const float LeastFilled = 0.3f;

    /// <summary>
    /// The first two faults end the check, because the later steps rely on a grid that has words
    /// and fits its stated size.
    /// </summary>
    public static IEnumerable<string> Shape(LevelConfig level)
    {
        var words = level.GridWords().ToList();
        // Keyed by cell, so a crossing counts as one cell that holds a letter from each word.
        var cells = words.SelectMany(answer => answer.word.Select((letter, i) => (Cell: answer.CellAt(i), Letter: letter)))
            .ToLookup(entry => entry.Cell, entry => entry.Letter);

        // The streak bonus reveals up to three cells, and does not ask whether that won the level.
        if (cells.Count <= 3)
        {
            yield return "the grid needs more than three cells";
            yield break;
        }
        var (cols, rows) = (cells.Select(cell => cell.Key.Col), cells.Select(cell => cell.Key.Row));
        // Positions count from 0, so a grid of 7 columns must use columns 0 to 6. A blank outer
        // row or column is a fault too.
        if ((cols.Min(), rows.Min(), cols.Max() + 1, rows.Max() + 1) != (0, 0, level.col, level.row))
        {
            yield return $"the words do not span exactly {level.col} columns and {level.row} rows";
            yield break;
        }

        if (level.col > Crossword.MostColumns || level.row > Crossword.MostRows)
            yield return $"the grid is too large at {level.col} by {level.row}";
        if (cells.Count < LeastFilled * level.col * level.row)
            yield return "the grid is mostly blank";
        foreach (var cell in cells.Where(cell => cell.Distinct().Count() > 1))
            yield return $"the letters {string.Join(" and ", cell)} clash at {cell.Key}";

        // Compared both ways: words that touch by accident form a run that is not listed, and a
        // listed word that runs on into another letter is not a whole run.
        var runs = LevelText.Runs(LevelText.Draw(level)).ToList();
        foreach (var stray in runs.ExceptBy(words.Select(Place), Place).Concat(words.ExceptBy(runs.Select(Place), Place)))
            yield return $"{stray.word} is not both a listed word and a whole run of cells";
        foreach (var stranded in Stranded(words))
            yield return $"{stranded.word} is not connected to the rest";
    }

    /// <summary>A chrysalis or a Bible needs a cell that no bonus word covers.</summary>
    public static IEnumerable<string> RoomForActivityItems(LevelConfig level)
    {
        // A level that is not a SingleCrossConfig has no bonus words here, so its answers' cells
        // all count as plain.
        var covered = (level as SingleCrossConfig)?.bonus.SelectMany(Cells) ?? [];
        if (level.answer.SelectMany(Cells).Except(covered).Count() < 3)
            yield return "the bonus words leave fewer than three plain cells";
    }

    static List<Answer> Stranded(List<Answer> words)
    {
        // Grows outwards from the first word, adding one that shares a cell with those reached
        // until none does. The slice is a new list, so removing from it leaves the caller's words
        // alone.
        var (reached, rest) = (Cells(words[0]).ToHashSet(), words[1..]);
        while (rest.Find(answer => reached.Overlaps(Cells(answer))) is { } next)
        {
            reached.UnionWith(Cells(next));
            rest.Remove(next);
        }
        return rest;
    }

    static IEnumerable<(int Col, int Row)> Cells(Answer answer) => Enumerable.Range(0, answer.word.Length).Select(answer.CellAt);

    /// <summary>
    /// A key compared by value, so that a listed word and a drawn run match when text, start and
    /// direction agree.
    /// </summary>
    static (string, int, int, bool) Place(Answer answer) => (answer.word, answer.col, answer.row, answer.IsHorizontal);
}
