/*
 * Checks how the glossary explains words: which plain word an inflected form is traced to, which
 * sense comes first, and which senses are left out. The cases are real words, chosen where a rule
 * about endings alone would go wrong.
 */
using Quillora.Content.Words;

namespace Quillora.Tests.Content;

public sealed class GlossaryTests
{
    /// <summary>
    /// "hoped" and "hopped" differ by one letter but must lead to HOPE and HOP. "mice", "swam" and
    /// "was" follow no ending at all.
    /// </summary>
    [Theory]
    [InlineData("cats", "plural of CAT")]
    [InlineData("mice", "plural of MOUSE")]
    [InlineData("hoped", "past of HOPE")]
    [InlineData("hopped", "past of HOP")]
    [InlineData("cried", "past of CRY")]
    [InlineData("swam", "past of SWIM")]
    [InlineData("driest", "superlative of DRY")]
    [InlineData("are", "form of BE")]
    [InlineData("was", "past of BE")]
    public void A_form_says_what_it_is_a_form_of(
        string word, string label) => Assert.Equal(label, Glossary.Define(word)[0].Label);

    /// <summary>
    /// Cutting off the ending leaves a real word each time, as "new" in "news", yet not the one it
    /// comes from.
    /// </summary>
    [Theory]
    [InlineData("hoped", "hop")]
    [InlineData("seed", "see")]
    [InlineData("news", "new")]
    [InlineData("offer", "off")]
    public void A_look_alike_is_not_taken_for_a_form(string word, string plain) =>
        Assert.DoesNotContain(Glossary.FormsOf(word), form => form.Plain == plain);

    [Theory]
    [InlineData("donkey", "long-eared")]
    [InlineData("donkeys", "long-eared")]
    [InlineData("duck", "bird")]
    [InlineData("ducked", "downward")]
    public void Our_first_sense_leads_and_the_other_parts_of_speech_remain(string word, string wording) =>
        Assert.Contains(wording, Glossary.Define(word)[0].Text);

    /// <summary>
    /// Looks through all the senses, not just the first.
    /// </summary>
    [Theory]
    [InlineData("job", "Old Testament")]
    [InlineData("aids", "immune")]
    [InlineData("fairy", "offensive")]
    public void Names_abbreviations_and_slurs_are_no_senses(string word, string wording) =>
        Assert.DoesNotContain(SenseBook.Of(word), sense => sense.Text.Contains(wording));
}
