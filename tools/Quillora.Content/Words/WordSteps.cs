using Quillora.Content.Levels;

namespace Quillora.Content.Words;

static class WordSteps
{
    /// <summary>A line for each word of any level: the word in lower case, then its senses, separated by tabs.</summary>
    public const string DefinitionsFile = "word/definitions.tsv";

    /// <summary>The level generator page's candidates: capitals, separated by tabs.</summary>
    public const string WordListFile = "word/word.txt";

    static readonly string[] Inputs =
    [
        Packages.LockFile, "content/words", "content/levels", "tools/Quillora.Content/Words",
        "tools/Quillora.Content/Levels/LevelText.cs", "src/Quillora.Game/Modes/LevelConfig.cs",
    ];

    public static ContentStep All() => new("words", Inputs, output =>
    {
        File.WriteAllText(output.Locate(WordListFile), string.Join('\t', Lexicon.Words.Select(word => word.Text)));

        var lines = LevelText.Read(LevelText.MainFile).Concat(LevelText.Read(LevelText.DailyFile))
            .SelectMany(level => level.AllWords())
            .Select(word => word.ToLowerInvariant()).Distinct().Order(StringComparer.Ordinal)
            .Select(word => string.Join('\t', [word, .. Glossary.Define(word)]) + "\n");
        File.WriteAllText(output.Locate(DefinitionsFile), string.Concat(lines));
    });
}
