/*
 * Opens the collection album from the top bar and checks what its pages say, how they turn and
 * when their news marks clear. The tests build a save with BeginWith, run the OpenAlbum script and
 * read the outcome through Page. Page takes the single item whose centre lies at X 0, so it throws
 * while the pages are still sliding. That is why the scripts end in a wait before Page is read.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Activities.PortFolio;

namespace Quillora.Tests.Journeys;

public sealed class CollectionAlbumJourneys : WeekendJourney
{
    const string OpenAlbum = "tap Top/PortFolio\nuntil PortFolio";

    /// <summary>The texts of the page that the album has come to rest on: its title, then its names.</summary>
    static List<string> Page =>
        [.. OnScreen<PortFolioItem>("PortFolio").Single(page => Math.Abs(page.WorldPosition.X) < 0.001f)
            .Descendants().OfType<Label>().Select(label => label.Text)];

    [Fact]
    public void Each_page_names_what_has_been_collected_and_clears_its_own_news()
    {
        BeginWith(chrysalises: 10, hatched: 2);
        Butterflies.NewCollectButterflies = [2, 1, 1];
        (State.BibleCollect.CollectionOrder, State.BibleCollect.RealOrder, State.BibleCollect.NewCollectPlants) = (3, 2, true);

        Play($"{OpenAlbum}\ntap PortFolio/LeftArrow\nwait 1");
        // A butterfly page holds a title and twelve names, here 5 + 8 = 13 texts; the plants page
        // below holds a title and eight.
        Assert.Equal(["Butterflies 1", "Large White", "?", "?", "Orange Tip", .. Enumerable.Repeat("?", 8)], Page);
        Assert.Equal([0, 1, 1], Butterflies.NewCollectButterflies);

        // The second tap follows after 0.12 seconds, so page 2 is merely passed, yet the sum of 0
        // requires its count to be cleared too. The plants flag must outlast this, as its page has
        // not been reached.
        Play("tap PortFolio/RightArrow\nwait 0.12\ntap PortFolio/RightArrow\nwait 1");
        Assert.Equal(["Butterflies 3", .. Enumerable.Repeat("?", 12)], Page);
        Assert.Equal((0, true), (Butterflies.NewCollectButterflies.Sum(), State.BibleCollect.NewCollectPlants));

        Play("tap PortFolio/RightArrow\nwait 1");
        Assert.Equal(["Plants of the Bible", "Lily", "Rose of Sharon", .. Enumerable.Repeat("?", 6)], Page);
        Assert.False(State.BibleCollect.NewCollectPlants || ((Button)Sight.Find("PortFolio/RightArrow")!).Interactable);

        Play(string.Concat(Enumerable.Repeat("tap PortFolio/LeftArrow\nwait 0.12\n", 3)) + "wait 1");
        Assert.Equal(["Butterflies 1", "Large White"], Page.Take(2));
        Assert.Equal(3, Sight.Find("PortFolio")!.Descendants().OfType<PortPage>().Count());
    }

    /// <summary>
    /// From the first page, 60 units to the left spring back and 80 turn the page, while 1060 still
    /// turn just one. A drag to the right has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData("drag 600 900 540 900", "Butterflies 1")]
    [InlineData("drag 600 900 520 900", "Butterflies 2")]
    [InlineData("drag 1070 900 10 900", "Butterflies 2")]
    [InlineData("drag 100 900 900 900", "Butterflies 1")]
    [InlineData("drag 900 900 100 900\nwait 1\ndrag 100 900 300 900", "Butterflies 1")]
    public void A_drag_turns_one_page_at_most_and_comes_to_rest_on_it(string drags, string title)
    {
        BeginWith(chrysalises: 0, hatched: 0);
        Play($"{OpenAlbum}\n{drags}\nwait 1");
        Assert.Equal(title, Page[0]);
    }
}
