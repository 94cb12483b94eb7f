using Quillora.Content.Levels;

namespace Quillora.Content.Words;

static class WordSteps
{
    /// <summary>A line for each word of any level: the word in lower case, then its senses, separated by tabs.</summary>
    public const string DefinitionsFile = "word/definitions.tsv";

    /// <summary>The level generator page's candidates: capitals, separated by tabs.</summary>
    public const string WordListFile = "word/word.txt";

    public static ContentStep All() => new("words",
        [Packages.LockFile, "content/words", "content/levels", "tools/Quillora.Content/Words", "tools/Quillora.Content/Levels/LevelText.cs"],
        output =>
        {
            File.WriteAllText(output.Locate(WordListFile), string.Join('\t', Lexicon.Words.Select(word => word.Text)));

            var words = LevelText.Read(LevelText.MainFile).Concat(LevelText.Read(LevelText.DailyFile))
                .SelectMany(level => level.AllWords()).Select(word => word.ToLowerInvariant()).Distinct().Order(StringComparer.Ordinal);
            File.WriteAllText(output.Locate(DefinitionsFile),
                string.Concat(words.Select(word => string.Join('\t', [word, .. Glossary.Define(word)]) + "\n")));
        });
}
