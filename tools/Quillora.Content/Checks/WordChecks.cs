/*
 * Checks the words of the built levels and yields one message for each problem found, so an empty
 * sequence means that a check passed. Wheel, GridWords and ExtraWords look at a single level,
 * while Definitions and WordList go through the whole content to compare its words with the
 * definitions and the shipped word list. The methods are iterators, so nothing is read or tested
 * until the caller enumerates the result.
 */
using Quillora.Content.Words;
using Quillora.Game.Modes;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Checks;

static class WordChecks
{
    const int MostSenses = 4, LongestSense = 160;

    public static IEnumerable<string> Wheel(LevelConfig level)
    {
        if (level.letter.Length is < Lexicon.Shortest or > Lexicon.Longest || !level.letter.All(char.IsAsciiLetterUpper))
            yield return $"the wheel '{level.letter}' is not {Lexicon.Shortest} to {Lexicon.Longest} capitals";
        if (!level.GridWords().Any(answer => answer.word.Length == level.letter.Length))
            yield return "no grid word uses all the letters";
        // The tiles are shown in this order, so a listed or blocked word here would be readable
        // straight off the wheel.
        if (level.AllWords().Contains(level.letter) || BlockList.Holds(level.letter))
            yield return $"the wheel's order spells {level.letter}";

        foreach (var (word, times) in level.AllWords().CountBy(word => word))
        {
            if (times > 1)
                yield return $"{word} is listed twice";
            // Letters are counted, not just looked up, because a tile serves once per word: BOOK
            // needs two O tiles, and a wheel with one fails.
            if (word.CountBy(letter => letter).Any(needed => level.letter.Count(letter => letter == needed.Key) < needed.Value))
                yield return $"the wheel cannot spell {word}";
        }
    }

    public static IEnumerable<string> GridWords(LevelConfig level)
    {
        HashSet<string> words = [.. level.GridWords().Select(answer => answer.word)];
        foreach (string word in words)
        {
            // The pattern also fails for null, so a word that the lexicon lacks is reported here
            // too.
            if (Lexicon.Find(word) is not { FitsGrid: true } || Lexicon.IsWithdrawn(word))
                yield return $"{word} is not an everyday word that may stand in a grid";
            // Only the longer word's partner reports the pair: CAT finds CATS, while CATS looks
            // for CATSS. LevelMaker.TryAdd keeps the same rule when it builds a grid.
            if (words.Contains(word + "S"))
                yield return $"the grid holds both {word} and {word}S";
        }
    }

    public static IEnumerable<string> ExtraWords(LevelConfig level)
    {
        foreach (string word in level.extra.Where(word => Lexicon.Find(word) == null))
            yield return $"the extra word {word} is blocked or unknown";
        // Level 1 may leave out words that its wheel spells. A wheel that is too long is already
        // reported by Wheel, so it is not searched for words.
        if (level is SingleCrossConfig { levelID: 1 } || level.letter.Length > Lexicon.Longest)
            yield break;
        foreach (string word in Lexicon.SpelledBy(level.letter).Select(word => word.Text).Except(level.AllWords()))
            yield return $"{word} would be refused, though the wheel spells it";
    }

    public static IEnumerable<string> Definitions(BuiltContent content)
    {
        var uses = content.Levels.SelectMany(named => named.Level.AllWords().Select(word => (named.Name, Word: word)));
        // A word used in many levels is checked once and reported under the first level that has
        // it.
        foreach (var (name, word) in uses.DistinctBy(use => use.Word))
        {
            // Definitions are keyed in lower case, and a word without an entry gets an empty
            // array, which the length test below then reports.
            string[] senses = content.Definitions.GetValueOrDefault(word.ToLowerInvariant(), []);
            if (senses.Length is 0 or > MostSenses || senses.Any(sense => sense.Length > LongestSense))
                yield return $"{name}: {word} needs one to {MostSenses} short senses";
            foreach (string blocked in senses.SelectMany(WordFiles.WordsOf).Where(BlockList.Holds))
                yield return $"{name}: the definition of {word} says '{blocked}'";
        }
    }

    public static IEnumerable<string> WordList(BuiltContent content)
    {
        // Only tabs separate the words, so a line break in the file would become part of a word
        // and make it count as missing.
        string[] listed = File.ReadAllText(Shipped.Locate(Settings.Current.Text("WordList"))).Split('\t');
        foreach (string word in listed.Where(BlockList.Holds))
            yield return $"word list: {word} is blocked";
        foreach (string word in content.Levels.SelectMany(named => named.Level.AllWords()).Except(listed))
            yield return $"word list: {word} is missing";
    }
}
