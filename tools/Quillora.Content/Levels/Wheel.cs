using Quillora.Content.Words;

namespace Quillora.Content.Levels;

/// <summary>A set of letters that an everyday word uses up.</summary>
sealed class Wheel
{
    const int Shuffles = 40;

    public Wheel(string letters)
    {
        Letters = Lexicon.LetterSet(letters);
        Spelled = Lexicon.SpelledBy(letters);
        GridWords = Spelled.FindAll(word => word.FitsGrid);
        Headword = GridWords.Where(word => word.Text.Length == letters.Length)
            .MaxBy(word => (word.IsBiblical, !word.IsInflected, word.TimesHeard))!;
    }

    public string Letters { get; }
    public List<Word> Spelled { get; }
    public List<Word> GridWords { get; }

    /// <summary>The best of the words that use every letter.</summary>
    public Word Headword { get; }

    /// <summary>Every wheel, but for those whose letters are just those of a blocked word.</summary>
    public static List<Wheel> All() =>
    [
        .. Lexicon.Words.Where(word => word.FitsGrid && word.Text.Length <= 7).Select(word => Lexicon.LetterSet(word.Text))
            .Except(BlockList.Words.Select(word => Lexicon.LetterSet(word.ToUpperInvariant())))
            .Select(letters => new Wheel(letters)),
    ];

    /// <summary>An order of the letters that gives away as little as it can, read either way round from any tile.</summary>
    public string Arrange(Dice dice) => Enumerable.Range(0, Shuffles).Select(_ =>
    {
        char[] order = [.. Letters];
        dice.Shuffle(order);
        return new string(order);
    }).MinBy(Giveaway)!;

    int Giveaway(string order)
    {
        string ring = order + order, bothWays = $"{ring} {string.Concat(ring.Reverse())}";
        int blocked = Enumerable.Range(0, bothWays.Length).Sum(start =>
            Enumerable.Range(3, 4).Count(n => start + n <= bothWays.Length && BlockList.Holds(bothWays.Substring(start, n))));
        return blocked * 100
            + Spelled.Sum(word => word.Text == order ? 1000 : bothWays.Contains(word.Text) ? 1 << word.Text.Length : 0);
    }
}
