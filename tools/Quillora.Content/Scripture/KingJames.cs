/*
 * Runs the external program once, in the constructor, and files each printed verse under a key
 * such as "1 John 4:8". Quote answers from that dictionary alone, one verse or a run at a time,
 * through Verse, which refuses a reference it does not hold. The full book names come from Books,
 * matched to the printed ones by position only.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillora.Content.Scripture;

/// <summary>The King James text, as the program "bible" of Debian's bible-kjv prints it. The build never needs it.</summary>
sealed partial class KingJames
{
    /// <summary>
    /// The order must be the one in which the program prints the books. A name left out or moved
    /// would file the later books under wrong names without any error.
    /// </summary>
    static readonly string[] Books =
    [
        "Genesis", "Exodus", "Leviticus", "Numbers", "Deuteronomy", "Joshua", "Judges", "Ruth", "1 Samuel", "2 Samuel",
        "1 Kings", "2 Kings", "1 Chronicles", "2 Chronicles", "Ezra", "Nehemiah", "Esther", "Job", "Psalm", "Proverbs",
        "Ecclesiastes", "Song of Solomon", "Isaiah", "Jeremiah", "Lamentations", "Ezekiel", "Daniel", "Hosea", "Joel", "Amos",
        "Obadiah", "Jonah", "Micah", "Nahum", "Habakkuk", "Zephaniah", "Haggai", "Zechariah", "Malachi", "Matthew", "Mark",
        "Luke", "John", "Acts", "Romans", "1 Corinthians", "2 Corinthians", "Galatians", "Ephesians", "Philippians",
        "Colossians", "1 Thessalonians", "2 Thessalonians", "1 Timothy", "2 Timothy", "Titus", "Philemon", "Hebrews", "James",
        "1 Peter", "2 Peter", "1 John", "2 John", "3 John", "Jude", "Revelation",
    ];

    readonly Dictionary<string, string> _verses = [];

    public KingJames()
    {
        // The program abbreviates the books its own way, so they are told by their order.
        var lines = PrintAll().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => PrintedVerse().Match(line).Groups);
        // GroupBy keeps the groups in order of first appearance, so the first abbreviation printed
        // takes the name "Genesis", the second "Exodus", and so on.
        foreach (var (book, verses) in Books.Zip(lines.GroupBy(line => line["book"].Value)))
        {
            foreach (var verse in verses)
                _verses.Add($"{book} {verse["place"]}", verse["text"].Value.Trim());
        }
    }

    /// <param name="reference">A verse, as in "1 John 4:8", or a run of them, as in "Luke 2:8-9".</param>
    public string Quote(string reference)
    {
        // "1 John 4:8" splits into two parts and is looked up as it stands. "Luke 2:8-9" splits
        // into "Luke 2", "8" and "9", which gives Luke 2:8 and Luke 2:9 joined by a space, so a
        // run stays within one chapter.
        if (reference.Split(':', '-') is not [var chapter, var first, var last])
            return Verse(reference);
        var numbers = Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1);
        return string.Join(' ', numbers.Select(number => Verse($"{chapter}:{number}")));
    }

    string Verse(string reference) =>
        _verses.GetValueOrDefault(reference) ?? throw new ContentException($"There is no verse \"{reference}\".");

    static string PrintAll()
    {
        try
        {
            var start = new ProcessStartInfo("bible", "-f Gen1:1-Rev22:21") { RedirectStandardOutput = true };
            using var bible = Process.Start(start)!;
            return bible.StandardOutput.ReadToEnd();
        }
        catch (Win32Exception)
        {
            throw new ContentException("The program \"bible\" was not found. Install the package bible-kjv.");
        }
    }

    /// <summary>
    /// The book's letters end where the chapter's digits begin: "Gen1:1 In" gives "Gen", "1:1" and
    /// "In".
    /// </summary>
    [GeneratedRegex(@"^(?<book>\d?[A-Za-z]+)(?<place>\d+:\d+) (?<text>.*)")]
    private static partial Regex PrintedVerse();
}
