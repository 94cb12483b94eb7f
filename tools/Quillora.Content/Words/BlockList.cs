/*
 * Merges blocked.txt and a packaged JSON list into one set, and lowers a word before testing it
 * with HoldsStemOf.
 */
namespace Quillora.Content.Words;

/// <summary>The words that appear nowhere in the game.</summary>
static class BlockList
{
    static readonly HashSet<string> Blocked =
        [.. WordFiles.List("blocked.txt"), .. WordFiles.Packaged("naughty-words/en.json").Select(word => word.GetString()!)];

    public static IEnumerable<string> Words => Blocked;

    public static bool Holds(string word) => Blocked.HoldsStemOf(word.ToLowerInvariant());
}
