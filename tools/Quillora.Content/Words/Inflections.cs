/*
 * Works backwards from a word to its possible plain words by guessing and then checking. Of yields
 * the matches in the irregular table, then strips each regular ending, rebuilds candidate plain
 * words from the stem, and keeps one only if the spelling list holds it and Spellings, inflecting
 * it forwards, gives the word again. One word can have several forms: CATS may be a plural and a
 * verb form of CAT.
 */
namespace Quillora.Content.Words;

/// <summary>Traces a word back to the plain words that it may be a form of.</summary>
static class Inflections
{
    static readonly Form[] Irregular =
    [
        .. WordFiles.Rows("irregular.tsv").SelectMany(row => row[2].Split(' ')
            .Select(word => new Form(word, row[0], row[1], row[1] == "plural" ? Sense.Noun : Sense.Verb))),
    ];

    /// <summary>
    /// Static fields are filled in the order they are written, so this and StrongVerbs must stay
    /// below Irregular.
    /// </summary>
    static readonly ILookup<string, Form> IrregularByWord = Irregular.ToLookup(form => form.Word);
    static readonly HashSet<string> StrongVerbs =
        ["be", .. Irregular.Where(form => form.Kind == "past").Select(form => form.Plain)];

    static readonly (string Suffix, string Kind, string Part)[] Endings =
    [
        ("s", "plural", Sense.Noun), ("s", "form", Sense.Verb), ("ed", "past", Sense.Verb), ("ing", "form", Sense.Verb),
        ("er", "comparative", Sense.Adjective), ("est", "superlative", Sense.Adjective),
    ];

    /// <summary>Goes by spelling alone: the plain word may have no sense of the part of speech that the form needs.</summary>
    public static IEnumerable<Form> Of(string word)
    {
        foreach (var form in IrregularByWord[word])
            yield return form;
        if (word.Length > 4 && word.EndsWith("men"))
            yield return new Form(word, word[..^3] + "man", "plural", Sense.Noun);

        foreach (var (suffix, kind, part) in Endings.Where(ending => word.EndsWith(ending.Suffix)))
        {
            if (word[..^suffix.Length] is not { Length: > 1 } stem)
                continue;
            // In this order, the stems of HOPED, CATS, HOPPED, TRIED and TRIES lead to HOPE, CAT,
            // HOP, TRY and TRY.
            foreach (string plain in ((string[])[stem + "e", stem, stem[..^1], stem[..^1] + "y", stem[..^2] + "y"]).Distinct())
            {
                // A verb with an irregular past takes no -ED, and an -ER word passes as a
                // comparative only if its -EST word is listed.
                bool isRuledOut = suffix == "ed" && StrongVerbs.Contains(plain)
                    || suffix == "er" && !SpellingList.Holds(stem + "est");
                // The length test must come before Spellings, which reads the last two letters of
                // the plain word.
                if (plain.Length > 1 && SpellingList.Holds(plain) && !isRuledOut && Spellings(plain, suffix).Contains(word))
                    yield return new Form(word, plain, kind, part);
            }
        }
    }

    static string[] Spellings(string plain, string suffix)
    {
        bool endsInConsonantY = plain[^1] == 'y' && !IsVowel(plain[^2]);
        string doubled = plain + plain[^1] + suffix;
        return (suffix, plain[^1]) switch
        {
            ("s", _) when endsInConsonantY => [plain[..^1] + "ies", plain + "s"],
            ("s", 's' or 'x' or 'z') => [plain + "es", plain + plain[^1] + "es"],
            ("s", 'h' or 'o' or 'i') => [plain + "es", plain + "s"],
            ("s", _) => [plain + "s"],
            ("ing", 'e') => [plain[..^1] + suffix, plain + suffix],
            (_, 'e') => [plain[..^1] + suffix],
            (not "ing", _) when endsInConsonantY => [plain[..^1] + "i" + suffix],
            // HOP makes HOPPED, which leaves HOPED to HOPE.
            _ when SpellingList.Holds(doubled) && SpellingList.Holds(plain + "e") => [doubled],
            _ => [plain + suffix, doubled],
        };
    }

    static bool IsVowel(char letter) => "aeiou".Contains(letter);

    /// <param name="Kind">Completes the label "... of PLAIN".</param>
    /// <param name="Part">The part of speech that has this form.</param>
    public sealed record Form(string Word, string Plain, string Kind, string Part);
}
