using System.Text.Json;

namespace Quillora.Content.Words;

/// <summary>Reads our own lists in content/words/, and the packages' lists.</summary>
static class WordFiles
{
    /// <summary>The words of a file that holds them separated by spaces.</summary>
    public static HashSet<string> List(string file) => [.. Lines(file).SelectMany(line => line.Split(' '))];

    public static IEnumerable<string[]> Rows(string file) => Lines(file).Select(line => line.Split('\t'));

    /// <summary>The members of a package's JSON array.</summary>
    public static IEnumerable<JsonElement> Packaged(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Packages.Locate(path)));
        foreach (var element in document.RootElement.EnumerateArray())
            yield return element;
    }

    /// <summary>Whether a word is in a list, itself or with its final S taken off.</summary>
    public static bool HoldsStemOf(this HashSet<string> list, string word) =>
        list.Contains(word) || word.EndsWith('s') && list.Contains(word[..^1]);

    /// <summary>The words of a sentence, in lower case.</summary>
    public static string[] WordsOf(string text) =>
        string.Concat(text.Select(c => char.IsAsciiLetter(c) ? char.ToLowerInvariant(c) : ' '))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<string> Lines(string file) =>
        File.ReadLines(Folders.Source($"words/{file}")).Where(line => line.Length > 0 && line[0] != '#');
}
