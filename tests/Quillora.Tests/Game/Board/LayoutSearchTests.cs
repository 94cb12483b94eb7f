/*
 * Checks the crossword layouts that LayoutSearch.First builds from a word list, by drawing each as
 * text and comparing the drawings, or by bounding the size and number of the results.
 */
using Quillora.Game.Board.Generator;

namespace Quillora.Tests.Game.Board;

public sealed class LayoutSearchTests
{
    /// <summary>
    /// Rows run top to bottom, joined by a slash, with a dot for a cell without a letter.
    /// </summary>
    static string Draw(GridInfo layout) => string.Join('/', Enumerable.Range(0, layout.Height).Select(y =>
        string.Concat(Enumerable.Range(0, layout.Width)
            .Select(x => layout.GridDic.TryGetValue(x * 100 + y, out var cell) ? cell.Letter : '.'))));

    /// <summary>
    /// TEA EAT gives two layouts because either word may be laid across first. Words that cannot
    /// all be joined give no layout, while an empty list gives one empty layout, drawn as an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("TEA EAT", "E../A../TEA", "T../EAT/A..")]
    [InlineData("TEA TOE", "TEA/O../E..", "TOE/E../A..")]
    [InlineData("CAT DOG")]
    [InlineData("TEA AT")]
    [InlineData("TEA TOE TIN")]
    [InlineData("", "")]
    public void Each_word_crosses_the_first_letter_of_the_one_before(string words, params string[] layouts) =>
        Assert.Equal(layouts, LayoutSearch.First(words.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Select(Draw));

    [Fact]
    public void A_word_that_would_leave_the_keyed_area_is_not_placed()
    {
        // The 61 letters meet ACE only in their final A, so crossing there would need 61 rows.
        string tall = new string('B', 60) + "A";

        Assert.DoesNotContain(LayoutSearch.First(["ACE", tall]), layout => layout.Height > 50);
    }

    [Fact]
    public void The_search_of_twelve_words_that_all_cross_stops_at_its_limit()
    {
        var layouts = LayoutSearch.First(
            "EARNEST EASTERN NEAREST SENATE RESENT TEASER STARE TEARS RATES ASTER TREES RESET".Split(' '));

        Assert.InRange(layouts.Count, 1, LayoutSearch.MostLayouts);
        Assert.All(layouts, layout => Assert.Equal(12, layout.DecisionPath.Count));
    }
}
