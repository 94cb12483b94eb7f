/*
 * Reads the text table into a dictionary, which Step writes out as one JSON object. Parse does the
 * checking and takes any lines, so it does not depend on the file.
 */
using System.Text.Json.Nodes;
using Quillora.Game.App;

namespace Quillora.Content.Texts;

/// <summary>content/texts.tsv: every text that the game looks up by key.</summary>
static class TextTable
{
    const string Source = "content/texts.tsv";

    public static ContentStep Step() => new("texts", [Source, "tools/Quillora.Content/Texts"], output =>
    {
        var texts = new JsonObject(Read().Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        output.Resource(LocaleMgr.SourcePath, texts.ToJsonString());
    });

    public static Dictionary<string, string> Read() => Parse(File.ReadLines(Path.Combine(Folders.Root, Source)));

    public static Dictionary<string, string> Parse(IEnumerable<string> lines)
    {
        var texts = new Dictionary<string, string>();
        // Lines are numbered before blanks and comments are filtered out, so that errors give the
        // line's true place in the file.
        foreach (var (index, line) in lines.Index().Where(line => line.Item is not ("" or ['#', ..])))
        {
            // Exactly two filled cells are accepted; a second tab is an error.
            if (line.Split('\t') is not [{ Length: > 0 } key, { Length: > 0 } written])
                throw new ContentException($"{Source}:{index + 1}: expected a key, a tab and a text.");
            // An entry takes one line, so a line break within a text is written as a backslash and
            // an n.
            string text = written.Replace("\\n", "\n");
            // A key may be repeated with the same text, but not with a different one.
            if (!texts.TryAdd(key, text) && texts[key] != text)
                throw new ContentException($"{Source}:{index + 1}: the key {key} already has the text \"{texts[key]}\".");
        }
        return texts;
    }
}
