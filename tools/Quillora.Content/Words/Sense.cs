namespace Quillora.Content.Words;

/// <summary>One meaning of a word.</summary>
/// <param name="Label">Its part of speech, or what the word is a form of.</param>
/// <param name="Weight">How often the word is met in this meaning; only the order matters.</param>
sealed record Sense(string Label, string Text, float Weight)
{
    public const string Noun = "noun", Verb = "verb", Adjective = "adjective", Adverb = "adverb";

    /// <summary>Whether it is another word's sense, shown for one of that word's forms.</summary>
    public bool IsOfForm => Label.Contains(" of ");

    public override string ToString() => $"({Label}) {char.ToUpperInvariant(Text[0])}{Text[1..]}.";
}
