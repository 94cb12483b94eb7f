/*
 * Converts levels to text and back. Write puts down a heading, the picture from Draw and the lists
 * of words; Read splits the text into blocks and hands each to Parse. No positions are written:
 * Parse collects the words in the picture with Runs and looks up each listed answer among them.
 * The picture thus gives a word's place and the lists give its kind and order, so a change by hand
 * must keep the two in agreement.
 */
using System.Text;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Levels;

/// <summary>
/// The committed form of levels: a heading with the wheel, the grid as it looks, and the words in order. A word's place
/// is where the drawing shows it. Daily levels have the same form, without bonus words.
/// </summary>
static class LevelText
{
    public const string MainFile = "levels/main.txt", DailyFile = "levels/daily.txt";

    const char Blank = '.';

    public static string Write(string heading, IEnumerable<SingleCrossConfig> levels)
    {
        var text = new StringBuilder("# Written by ./dev content levels. After changing a level by hand, run ./dev check.\n");
        foreach (var level in levels)
        {
            // The line break in front leaves an empty line between levels, which is where Read
            // splits. The opening note becomes the first block, which Read skips.
            text.Append($"\n{heading} {level.levelID} {level.letter}\n");
            foreach (string row in Draw(level))
                text.Append($"  {string.Join(' ', row.ToCharArray())}\n");
            AppendWords("answer", level.answer.Select(answer => answer.word));
            AppendWords("bonus", level.bonus.Select(answer => answer.word));
            AppendWords("extra", level.extra);
        }
        return text.ToString();

        void AppendWords(string kind, IEnumerable<string> words)
        {
            // Each line repeats its kind, and Parse joins them again: 20 extra words make a line
            // of 16 and one of 4. An empty list writes no line and is read back as empty.
            foreach (string[] line in words.Chunk(16))
                text.Append($"{kind} {string.Join(' ', line)}\n");
        }
    }

    /// <param name="file">The path in content/.</param>
    public static List<SingleCrossConfig> Read(string file) =>
    [
        .. File.ReadAllText(Folders.Source(file)).Split("\n\n").Skip(1)
            .Select(block => Parse(file, block.Split('\n', StringSplitOptions.RemoveEmptyEntries))),
    ];

    /// <summary>Every run of two or more letters in a drawing, across and down.</summary>
    public static IEnumerable<Answer> Runs(IReadOnlyList<string> rows)
    {
        // Columns become strings, so RunsIn can serve both directions. This needs at least one
        // row, and rows of one length.
        var columns = Enumerable.Range(0, rows[0].Length).Select(col => string.Concat(rows.Select(row => row[col])));
        return rows.SelectMany((line, row) => RunsIn(line)
                .Select(run => new Answer { row = row, col = run.Start, word = run.Word }))
            .Concat(columns.SelectMany((line, col) => RunsIn(line)
                .Select(run => new Answer { row = run.Start, col = col, word = run.Word, orientation = Answer.Vertical })));
    }

    public static string[] Draw(LevelConfig level)
    {
        char[][] rows = [.. Enumerable.Range(0, level.row).Select(_ => Enumerable.Repeat(Blank, level.col).ToArray())];
        foreach (var answer in level.GridWords())
        {
            // A cell where words cross is written once by each of them, with the same letter if
            // the grid is sound.
            for (int i = 0; i < answer.word.Length; i++)
                rows[answer.CellAt(i).Row][answer.CellAt(i).Col] = answer.word[i];
        }
        return [.. rows.Select(row => new string(row))];
    }

    static SingleCrossConfig Parse(string file, string[] lines)
    {
        // Only rows of the drawing start with a space. Removing the spaces turns "  C . T" into
        // "C.T", so a character's index is its column.
        string[] rows = [.. lines.Where(line => line[0] == ' ').Select(line => line.Replace(" ", ""))];
        // The order matters: the number of rows is tested before rows[0] is read, and equal
        // lengths are assured before Runs indexes the columns.
        if (lines is not [var heading, ..] || heading.Split(' ') is not [_, var number, var letters]
            || !int.TryParse(number, out int id) || rows.Length == 0 || rows.Any(row => row.Length != rows[0].Length))
        {
            throw new ContentException($"{file}: '{lines.FirstOrDefault()}' needs a number, a wheel and rows of one length.");
        }

        var runs = Runs(rows).ToList();
        return new SingleCrossConfig
        {
            levelID = id,
            letter = letters,
            row = (byte)rows.Length,
            col = (byte)rows[0].Length,
            answer = Words("answer").ConvertAll(Locate),
            bonus = Words("bonus").ConvertAll(Locate),
            extra = Words("extra"),
        };

        List<string> Words(string kind) =>
            [.. lines.Select(line => line.Split(' ')).Where(words => words[0] == kind).SelectMany(words => words[1..])];

        // Takes the first match, with runs across before runs down. A listed word that the drawing
        // lacks stops the reading instead of getting a false place.
        Answer Locate(string word) => runs.Find(run => run.word == word)
            ?? throw new ContentException($"{file}: the grid of '{heading}' does not show {word}.");
    }

    static IEnumerable<(int Start, string Word)> RunsIn(string line)
    {
        int start = 0;
        foreach (string run in line.Split(Blank))
        {
            // A lone letter belongs to a word in the other direction, or to none, so it is no run
            // here.
            if (run.Length > 1)
                yield return (start, run);
            // Moves past the run and the blank that ended it. In "CAT..AT" the pieces start at 0,
            // 4 and 5; the empty one at 4 is passed over, and AT is found at 5.
            start += run.Length + 1;
        }
    }
}
