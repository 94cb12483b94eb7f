using System.Collections.Concurrent;

namespace Quillora.Content.Words;

/// <summary>Chooses the few senses that the game's dictionary shows for a word, given in lower case.</summary>
static class Glossary
{
    const int SensesChosen = 3;

    // Our own senses all weigh the same, and so keep their written order.
    const float OwnWeight = 60;

    // A plain word is met several times as often as any one of its forms.
    const float FormShare = 0.3f;

    static readonly ILookup<string, Sense> Own = ReadSenses("definitions.tsv"), First = ReadSenses("first-senses.tsv");

    static readonly ConcurrentDictionary<string, Sense[]> KnownSenses = [];

    /// <returns>Commonest first; empty when nothing fit is known.</returns>
    public static List<Sense> Define(string word)
    {
        if (Own.Contains(word))
            return [.. Own[word]];
        List<Sense> senses = [.. Plain(word), .. FormsOf(word).SelectMany(form => Borrow(form, PlainSensesOf(form)))];

        // The spelling list also inflects words as parts of speech that the dictionary lacks (KILNED, OARED).
        if (senses.Count == 0 && SpellingList.IsCommon(word))
            return [.. Inflections.Of(word).SelectMany(form => Borrow(form with { Kind = "form" }, Plain(form.Plain))).Take(1)];

        // Each use of the word gets its best sense in before any gets a second.
        var ranked = senses.OrderByDescending(sense => sense.Weight).DistinctBy(sense => sense.Text).ToList();
        var chosen = ranked.GroupBy(sense => sense.Label)
            .SelectMany(use => use.Take(2).Index())
            .Where(entry => IsWorthShowing(word, entry.Item, ranked[0])
                || entry is (0, { IsOfForm: true }) && !ranked[0].IsOfForm)
            .OrderBy(entry => entry.Index)
            .Take(SensesChosen);
        return [.. chosen.Select(entry => entry.Item).OrderByDescending(sense => sense.Weight)];
    }

    /// <summary>The forms that the dictionary bears out: CATS is the plural of CAT, but NEWS is not that of NEW.</summary>
    public static IEnumerable<Inflections.Form> FormsOf(string word) =>
        Inflections.Of(word).Where(form => !BlockList.Holds(form.Plain) && IsBorneOut(form));

    // A sense never counted in print is a curiosity, unless the word's best is seldom counted either. It is not worth
    // showing even then if it only turns the word on itself (HAT: put on a hat).
    static bool IsWorthShowing(string word, Sense sense, Sense best)
    {
        if (sense == best || sense.Weight > (sense.IsOfForm ? FormShare : 1))
            return sense.Weight * 40 >= best.Weight;
        return sense.Weight * 8 >= best.Weight && !WordFiles.WordsOf(sense.Text).Any(said => said == word || said == word + "s");
    }

    // The first senses have no say here: forms shape the levels, and rewording a definition must not move one.
    static bool IsBorneOut(Inflections.Form form) => Known(form.Plain).Any(sense => sense.Label == form.Part);

    static IEnumerable<Sense> PlainSensesOf(Inflections.Form form) => Plain(form.Plain).Where(sense => sense.Label == form.Part);

    static IEnumerable<Sense> Borrow(Inflections.Form form, IEnumerable<Sense> senses) => senses.Select(sense =>
        new Sense($"{form.Kind} of {form.Plain.ToUpperInvariant()}", sense.Text, sense.Weight * FormShare));

    static IEnumerable<Sense> Plain(string word) => !First.Contains(word)
        ? Known(word)
        : First[word].Concat(Known(word).Where(sense => First[word].All(first => first.Label != sense.Label))
            .Select(sense => sense with { Weight = Math.Min(sense.Weight, OwnWeight - 1) }));

    static Sense[] Known(string word) =>
        KnownSenses.GetOrAdd(word, static word => [.. Own.Contains(word) ? Own[word] : SenseBook.Of(word)]);

    static ILookup<string, Sense> ReadSenses(string file) => WordFiles.Rows(file)
        .SelectMany(row => row[2..].Select(text => (Word: row[0], Sense: new Sense(row[1], text, OwnWeight))))
        .ToLookup(entry => entry.Word, entry => entry.Sense);
}
