/*
 * Follows the stars of a solved daily puzzle to the finish page and on into the picture album.
 * GoHome seeds the save with a fragment of album state, OpenPuzzle and ChaseTheButterfly solve the
 * board for three stars, and a script then walks the pages. Saved holds the settled numbers, while
 * the texts on screen catch up as the stars land, so the two are checked separately. The tests of
 * the album's layout skip the puzzle and open DailyCollection directly.
 */
using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

public sealed class DailyAlbumJourneys : DailyJourney
{
    [Fact]
    public void Three_stars_complete_a_picture_that_is_then_found_in_the_album()
    {
        GoHome(album: """ "ImageStar": 4 """);
        OpenPuzzle();
        ChaseTheButterfly();
        Assert.Equal(3, Saved.StarCount);

        Play("until DailyFinish\nexpect texts \"4/5\"");
        // 4 + 3 = 7 stars: five complete the first picture and two count towards the next. The
        // save already holds this, with the coins paid, while the page still reads 4/5.
        Assert.Equal((1, 2, 0, StartingCoins + 25), (Saved.ImageIndex, Saved.ImageStar, Saved.StarCount, State.Currency.CoinNum));
        Assert.Single(SentEvents.Take(), sent => sent.Contains("change_num=25 source=dc_chest"));

        Play("""
            until DailyCollectionGuide
            expect texts "2/10"
            expect texts "225"
            tap DailyFinish/Album
            until DailyCollection
            expect-not pages "DailyCollectionGuide"
            tap DailyCollection/Cover
            until DailyCollectionInfo
            expect state.Daily.CollectImages [0]
            back
            until DailyCollection
            back
            until DailyFinish
            back
            until Home
            tap Home/Daily
            until DailyFinish
            wait 1
            expect-not pages "DailyCollectionGuide"
            tap DailyFinish/Next
            until Cross
            """);
        // Coming back to the finish page must not count the stars or pay the chest a second time.
        Assert.Equal((2, StartingCoins + 25), (Saved.ImageStar, State.Currency.CoinNum));
    }

    [Fact]
    public void Nothing_can_be_opened_or_left_from_the_last_word_until_the_last_star_has_landed()
    {
        // 9 + 3 = 12 stars complete the second picture, which takes ten, and leave the 2/20
        // expected below.
        GoHome(album: """ "ImageIndex": 1, "ImageStar": 9, "HasShowAlbumGuide": true """);
        OpenPuzzle();
        // ChaseTheButterfly returns too late to try the shop right after the last word, so the
        // attempt is made from the end of a frame.
        Game.FrameEnded += TryTheShop;
        ChaseTheButterfly();
        Game.FrameEnded -= TryTheShop;
        // The taps on Shop, Album and the first picture, and the back, must all be swallowed while
        // the stars fly. After the wait, the tap on the unfinished third picture must open nothing
        // that keeps the second from opening.
        Play("""
            until DailyFinish
            tap Top/Shop
            wait 0.3
            tap DailyFinish/Album
            tap DailyFinish/DailyFinishItem1
            back
            wait 12
            expect pages ["Background","DailyFinish","Top"]
            expect texts "2/20"
            tap DailyFinish/DailyFinishItem3
            wait 0.3
            tap DailyFinish/DailyFinishItem2
            until DailyCollectionInfo
            back
            tap Top/Shop
            until Shop
            """);

        // The driver's swipe waits for the board to close, so this taps from inside that wait.
        void TryTheShop()
        {
            if (!Saved.FinishTodayGame)
                return;
            // The handler comes off before Play, whose own frames would otherwise call it again
            // from within itself.
            Game.FrameEnded -= TryTheShop;
            Play("tap Top/Shop\nwait 0.3\nexpect-not pages \"Shop\"");
        }
    }

    [Fact]
    public void The_fourth_picture_ends_the_month_and_later_stars_are_reported_but_pay_nothing()
    {
        // The day is already solved, with its three stars still waiting to be collected: 38 + 3 =
        // 41 passes the 40 that the fourth picture takes.
        GoHome(album: """
            "Day": 63, "FinishTodayGame": true, "StarCount": 3,
            "ImageIndex": 3, "ImageStar": 38, "CollectImages": [0, 1, 2], "HasShowAlbumGuide": true
            """);
        Play("""
            tap Home/Daily
            until DailyFinish
            expect-not texts "This month's pictures are all collected"
            wait 10
            expect texts "This month's pictures are all collected"
            clock 2025-03-06T10:00:00
            back
            """);
        OpenPuzzle();
        ChaseTheButterfly();
        Play("until DailyFinish\nwait 1\ntap DailyFinish/Next");

        Assert.Equal([0, 1, 2, 3], Saved.CollectImages);
        // The second day's three stars are taken off StarCount, but the index stays at 4 and the
        // coins stay at the 500 paid for the fourth picture.
        Assert.Equal((4, 0, StartingCoins + 500), (Saved.ImageIndex, Saved.StarCount, State.Currency.CoinNum));
        Assert.EndsWith("record=3", Assert.Single(SentEvents.Take(), sent => sent.StartsWith("dc_level_record")));
    }

    [Fact]
    public void The_stars_still_land_when_an_advert_comes_between()
    {
        GoHome(options: "--set Adverts=Fill --set Experiments.IsAdRemove=0");
        OpenPuzzle();
        ChaseTheButterfly();
        // The first back closes the advert and the second leaves the finish page. The last line
        // makes sure that the page has not been opened twice.
        Play("""
            until Advert
            wait 5
            back
            wait 5
            expect texts "3/5"
            back
            until Home
            expect-not pages "DailyFinish"
            """);
    }

    /// <summary>
    /// Rows hold three places. One picture gets the minimum of four rows, 12 places; 13 pictures
    /// need a fifth row, 15 places. An empty album shows the tip and no places at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 12)]
    [InlineData(13, 15)]
    public void The_album_has_whole_rows_and_at_least_four(int pictures, int places)
    {
        GoHome(album: $""" "CollectImages": [{string.Join(',', Enumerable.Repeat(2, pictures))}] """);
        Play("open DailyCollection\nuntil DailyCollection");

        string[] shown = [.. Stage.Root.Descendants().Where(node => node.IsShown).Select(node => node.Name)];
        Assert.Equal(pictures, shown.Count(name => name == "CoverImage"));
        Assert.Equal(places - pictures, shown.Count(name => name == "Hold"));
        Assert.Equal(pictures == 0, shown.Contains("TextTips"));
    }

    [Fact]
    public void A_long_album_scrolls_to_its_last_picture_and_opens_at_the_top_again()
    {
        GoHome(album: $""" "CollectImages": [{string.Join(',', Enumerable.Range(0, 40))}] """);
        Play("open DailyCollection\nuntil DailyCollection");
        ((LoopView)Sight.Find("DailyCollection/LoopView")!).OnWheel(-1000);
        // Forty pictures fill thirteen rows of three and leave number 39 alone in the left column
        // of the last row, hence the same x as picture 0 below.
        AssertPictureAt(250, 1450, id: 39);
        Play("back\nwait 1\nopen DailyCollection");
        AssertPictureAt(250, 500, id: 0);

        void AssertPictureAt(int x, int y, int id)
        {
            Play($"wait 1\ntap {x} {y}\nuntil DailyCollectionInfo");
            var shown = (Picture)(Sight.Find("DailyCollectionInfo/CoverSmall") ?? Sight.Find("DailyCollectionInfo/ImageCover"))!;
            // The underscore keeps a longer number from passing: "_0" does not match a name ending
            // in "_30".
            Assert.EndsWith($"_{id}", shown.Sprite!.Name);
            Play("back\nuntil DailyCollection");
        }
    }

    [Fact]
    public void The_tip_about_the_daily_button_gives_way_to_the_puzzle_and_does_not_return()
    {
        GoHome();
        // The flag is cleared in the running game, and the quit that follows makes the next start
        // bring up the tip.
        State.Guide.HasShowDailyGuide = false;
        Play("""
            quit
            until DailyGuide
            tap Home/Daily
            until Daily
            expect-not pages "DailyGuide"
            back
            until Home
            wait 1
            expect pages ["Background","Home","Top"]
            expect-not texts "New"
            """);
    }
}
