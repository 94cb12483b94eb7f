/*
 * Checks the dictionary popup of a level: which word it opens on, how its pages turn, and what it
 * shows offline or with no word found. FindWords enters a level and swipes the five Words, and
 * OpenDictionary then shows one page for each. AssertRestsOn compares the word, page number,
 * arrows and definitions once the pages have stopped. One test bypasses the popup and measures the
 * longest definitions on a bare DictionaryItem.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Board.Dictionary;

namespace Quillora.Tests.Journeys;

public sealed class DictionaryJourneys : LevelJourney
{
    const string Left = "tap GameDictionary/ButtonLeft", Right = "tap GameDictionary/ButtonRight";

    /// <summary>
    /// The order of the swipes is the order of the pages: YEAR is page 0 and ARE page 4.
    /// </summary>
    static readonly string[] Words = ["YEAR", "RAY", "YEA", "EAR", "ARE"];

    [Fact]
    public void The_pages_turn_by_arrow_and_by_drag_and_each_shows_its_own_word()
    {
        FindWords();
        GameDictionaryHandler.OpenDictionary("", isCrossFinis: false);
        Play("until GameDictionary");
        // Opened without a word, the dictionary rests on the word found last.
        AssertRestsOn(4);

        (string Line, int Page)[] moves =
        [
            ("drag 800 1000 300 1000", 4), (Left, 3), (Left, 2), ("drag 500 1000 540 1000", 2), ("drag 500 1100 520 700", 2),
            ("drag 500 1000 600 1000", 1), (Left, 0), (Right, 1), ("drag 900 600 200 600", 2), (Right, 3),
        ];
        // The rows form one chain, each starting from the page before. 500 to the left on the last
        // page goes nowhere, 40 springs back, 100 turns, and 700 still turns only one. The steep
        // drag moves 20 sideways and 400 up, and must not turn the page.
        foreach (var (line, page) in moves)
        {
            Play($"{line}\nwait 1");
            AssertRestsOn(page);
        }

        // EAR was swiped and opens on its own page; AYE was not, and opens on the first.
        foreach (var (word, page) in new[] { ("EAR", 3), ("AYE", 0) })
        {
            Play("back\nwait 0.5");
            GameDictionaryHandler.OpenDictionary(word, isCrossFinis: false);
            Play("until GameDictionary");
            AssertRestsOn(page);
        }
    }

    [Fact]
    public void A_drag_too_short_to_turn_the_page_still_refreshes_it()
    {
        FindWords();
        GameDictionaryHandler.OpenDictionary("YEA", isCrossFinis: false);
        Play("until GameDictionary");
        List<int> refreshed = [];
        Sight.Find("GameDictionary")!.Descendants().OfType<DictionaryLoopView>().Single().IndexChanged += refreshed.Add;
        Play("drag 500 1000 540 1000");
        // YEA is page 2. The event must come exactly once, with the index unchanged.
        Assert.Equal([2], refreshed);
    }

    [Fact]
    public void Offline_it_says_so_and_shows_no_page()
    {
        FindWords("--set Online=false");
        GameDictionaryHandler.OpenDictionary("", isCrossFinis: false);
        Play("until GameDictionary");
        Assert.True(Shows("GameDictionary/NoConnection"));
        // Loading must be hidden as well, so that the popup does not seem to be waiting for an
        // answer.
        Assert.False(Shows("GameDictionary/Loading") || Shows("GameDictionary/DictionaryItem"));
    }

    [Fact]
    public void With_no_word_found_it_closes_at_once()
    {
        Enter(2);
        GameDictionaryHandler.OpenDictionary("", isCrossFinis: false);
        Assert.False(UIMgr.Inst.IsOpen(UIType.GameDictionary));
    }

    [Fact]
    public void The_longest_definitions_fit_their_page_without_scrolling()
    {
        Enter(2);
        // The 200 longest lines stand in for the whole list, and the word is the part before the
        // first tab.
        List<string> words =
        [
            .. File.ReadLines(Shipped.Locate("word/definitions.tsv")).OrderByDescending(line => line.Length).Take(200)
                .Select(line => line.Split('\t')[0].ToUpperInvariant()),
        ];
        // Assert.True is the callback itself, so an answer of false fails the test.
        GameDictionaryHandler.RequestWordData(words, Assert.True);
        Play("frames 1");

        var item = Stage.Root.Add(new DictionaryItem());
        var scroll = item.OfType<PageScroll>().Single();
        Assert.All(words, word =>
        {
            item.UpdateItemInfo(word);
            // The lower bound catches a page that stayed almost empty, which would otherwise pass
            // as fitting.
            Assert.InRange(scroll.Content.Height, 100, scroll.Height);
        });
    }

    static void AssertRestsOn(int page)
    {
        var items = Sight.Find("GameDictionary")!.Descendants().OfType<DictionaryItem>().ToList();
        // Three items take turns showing five words, and the one at X 0 is current. Single throws
        // if the pages are still moving.
        var shown = items.Single(item => Math.Abs(item.WorldPosition.X) < 0.001f);
        Assert.Equal((3, Words[page], $"{page + 1}/5"), (items.Count, shown.Word, TextAt("GameDictionary/PageNo")));
        Assert.Equal((page > 0, page < 4), (Shows("GameDictionary/ButtonLeft"), Shows("GameDictionary/ButtonRight")));
        // The first visible label is left out, and those after it must be the definitions in their
        // order.
        Assert.Equal(
            GameDictionaryDataMgr.Inst.FindDefinesFromWord(shown.Word)!,
            shown.Descendants().OfType<Label>().Where(label => label.IsShown).Skip(1).Select(label => label.Text));
    }

    void FindWords(string options = "")
    {
        // The guide about extra words is marked as shown, because the swipes follow one another
        // with no step to close it.
        Enter(13, () => State.Guide.HasShowExtraGuide = true, options);
        Array.ForEach(Words, word => Play($"swipe {word}"));
    }
}
