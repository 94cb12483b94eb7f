/*
 * Serves definitions at one web address. Answer reads the wanted words from the request, looks
 * each up in the bytes of the definitions file by binary search, and wraps what it finds in JSON.
 * A request that cannot be read gets a 400, a disk failure a 500.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillora.Host.Words;

/// <summary>Stands in for the word-definition service, reading the shipped definitions afresh for each request.</summary>
public static class WordService
{
    public const string Address = "/dict/v1/word";

    // A line for each word, in ordinal order: the word in lower case, then its senses, separated by tabs.
    const string DefinitionsFile = "word/definitions.tsv";

    public static void Install() => Web.Serve(Address, (_, body) => Answer(body));

    static WebReply Answer(byte[] body)
    {
        if (ReadWords(body) is not { } words)
            return WebReply.Failed("Expected {\"word_list\":[...]}", 400);
        try
        {
            byte[] lines = File.ReadAllBytes(Shipped.Locate(DefinitionsFile));
            // Words without a line are dropped, so the list can be shorter than the request.
            JsonNode[] list = [.. words.Select(word => Find(lines, word)).OfType<string[]>().Select(Entry)];
            return WebReply.Ok(new JsonObject
            {
                ["status"] = new JsonObject { ["code"] = 0 },
                ["data"] = new JsonObject { ["list"] = new JsonArray(list) },
            }.ToJsonString());
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            return WebReply.Failed(failure.Message, 500);
        }
    }

    static List<string>? ReadWords(byte[] body)
    {
        try
        {
            using var request = JsonDocument.Parse(body);
            var words = request.RootElement.GetProperty("word_list").EnumerateArray();
            // Lower case comes before Distinct, so "Cat" and "CAT" make one entry. A JSON null
            // becomes an empty word, while a number makes GetString throw and the request is
            // refused.
            return [.. words.Select(word => word.GetString()?.ToLowerInvariant() ?? "").Distinct()];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <returns>The fields of the word's line, found by halving; null if it has none.</returns>
    static string[]? Find(ReadOnlySpan<byte> lines, string word)
    {
        while (!lines.IsEmpty)
        {
            // Widens the middle to a whole line. With "ant", "bee" and "cat" on lines of 6 bytes
            // each, the middle is 9, the newline before it is at 5, and so "bee" runs from 6 to
            // 12. Looking for "cat" then goes on with the bytes from 12.
            int start = lines[..(lines.Length / 2)].LastIndexOf((byte)'\n') + 1;
            int end = lines[start..].IndexOf((byte)'\n') is >= 0 and var length ? start + length + 1 : lines.Length;
            string[] fields = Encoding.UTF8.GetString(lines[start..end]).TrimEnd('\n').Split('\t');
            // Must compare as the file is sorted, by ordinal; a comparison by culture could turn
            // to the wrong half.
            int order = string.CompareOrdinal(word, fields[0]);
            if (order == 0)
                return fields;
            lines = order < 0 ? lines[..start] : lines[end..];
        }
        return null;
    }

    static JsonObject Entry(string[] fields) => new()
    {
        ["word"] = fields[0],
        ["defines"] = new JsonArray([.. fields[1..].Select(sense => JsonValue.Create(sense))]),
    };
}
