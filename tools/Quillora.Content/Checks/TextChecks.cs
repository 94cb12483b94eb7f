using System.Text;
using System.Text.RegularExpressions;
using Quillora.Content.Texts;

namespace Quillora.Content.Checks;

static partial class TextChecks
{
    /// <summary>Every key that the game's code translates has a text.</summary>
    public static IEnumerable<string> UsedKeys(BuiltContent content)
    {
        var texts = TextTable.Read();
        return
            from file in Folders.FilesAt(Path.Combine(Folders.Root, "src", "Quillora.Game"))
            from key in KeysIn(File.ReadAllText(file))
            where !texts.ContainsKey(key)
            select $"{Path.GetFileName(file)}: the key {key} has no text";
    }

    /// <summary>No text would fail as a format.</summary>
    public static IEnumerable<string> Formats(BuiltContent content) =>
        TextTable.Read().Where(text => !IsFormat(text.Value)).Select(text => $"text {text.Key}: a stray brace");

    // Any short number in quotes is taken for a key, since many reach the translation by way of a table or a helper.
    static IEnumerable<string> KeysIn(string code) => Key().Matches(code).Select(match => match.Groups[1].Value).Distinct();

    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex("\"([1-9][0-9]{0,2})\"")]
    private static partial Regex Key();
}
