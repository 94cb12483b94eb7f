/*
 * Moves the clock across days, months and years and checks which daily puzzle appears and what
 * becomes of the stars and pictures won. GoHome starts at a given date, and a "clock" line in a
 * script shifts it later. A new date sets up a new puzzle, and a new month also restarts the
 * picture count, while CollectImages carries over. A board already in play keeps its puzzle past
 * midnight, and the change is applied after it has been left.
 */
using Quillora.Game.Modes.Daily.Levels;

namespace Quillora.Tests.Journeys;

public sealed class DailyCalendarJourneys : DailyJourney
{
    /// <summary>
    /// The day counts from zero within the year, so 59 is 29 February in 2024 but 1 March in 2025.
    /// The last row has the same day and month a year apart, and still counts as a different month.
    /// </summary>
    [Theory]
    [InlineData("2025-03-05T23:59:00", "2025-03-06T00:00:10", 64, true)]
    [InlineData("2025-03-05T10:00:00", "2025-03-04T10:00:00", 62, true)]
    [InlineData("2024-02-28T10:00:00", "2024-02-29T10:00:00", 59, true)]
    [InlineData("2024-02-29T10:00:00", "2024-03-01T10:00:00", 60, false)]
    [InlineData("2025-02-28T10:00:00", "2025-03-01T10:00:00", 59, false)]
    [InlineData("2025-03-01T10:00:00", "2025-02-28T10:00:00", 58, false)]
    [InlineData("2024-12-31T10:00:00", "2025-01-01T10:00:00", 0, false)]
    [InlineData("2025-03-05T10:00:00", "2026-03-05T10:00:00", 63, false)]
    public void Another_date_brings_its_puzzle_and_loses_nothing_that_was_won(string solved, string now, int day, bool sameMonth)
    {
        GoHome(solved, """ "ImageIndex": 1, "ImageStar": 8, "CollectImages": [0] """);
        OpenPuzzle();
        ChaseTheButterfly();

        // Closed before the finish page could collect the stars.
        Assert.Equal(3, Saved.StarCount);
        Play($"quit\nclock {now}\nuntil Home\nwait 1\nexpect texts \"New\"\nexpect texts \"250\"");
        OpenPuzzle();

        Assert.Equal([0, 1], Saved.CollectImages);
        // 8 + 3 = 11 stars complete the second picture, which takes ten, and carry one over. In
        // another month the picture is still awarded, but the carried star is dropped.
        Assert.Equal(sameMonth ? (2, 1) : (0, 0), (Saved.ImageIndex, Saved.ImageStar));
        Assert.Equal((day, false, 0, 0), (Saved.Day, Saved.FinishTodayGame, Saved.StarCount, Saved.ButterFlyCount));
        Assert.Equal(new DailyConfigData().GetLevelConfig(day)!.letter, Saved.LevelWord);
        Assert.Empty(Saved.AnswerProgress);
    }

    [Fact]
    public void Midnight_leaves_the_board_in_play_alone_and_takes_effect_at_the_daily_button()
    {
        GoHome("2025-03-31T23:50:00", """ "ImageStar": 3 """);
        OpenPuzzle();
        Play("clock 2025-04-01T00:00:30");
        ChaseTheButterfly();
        Play("until DailyCollectionGuide\nback\nuntil DailyFinish\nexpect texts \"1/10\"\nback\nuntil Home");
        // 3 + 3 = 6 stars finished the first picture and left the 1/10 seen above. Back at home it
        // is April, day 90, and that one star is gone.
        Assert.Equal((90, 0, 0, StartingCoins + 25), (Saved.Day, Saved.ImageIndex, Saved.ImageStar, State.Currency.CoinNum));

        OpenPuzzle();
        Play($"swipe {Daily.GridData.GetWordStringOrder()[^1]}\nwait 3\nback\nuntil Home\nclock 2025-04-02T00:00:01");
        OpenPuzzle();
        Assert.Equal((91, 0), (Saved.Day, Saved.ButterFlyCount));
        Assert.Empty(Saved.AnswerProgress);
        Assert.Equal([0], Saved.CollectImages);
    }

    [Theory]
    [InlineData("2022-05-01T10:00:00", 1)]
    [InlineData("2023-03-31T10:00:00", 11)]
    [InlineData("2023-04-01T10:00:00", 0)]
    [InlineData("2024-05-01T10:00:00", 0)]
    public void Only_the_first_twelve_months_have_pictures_of_their_own(string now, int month)
    {
        // The last day of March 2022 lies before the first month with pictures, and the daily
        // puzzle is still locked.
        GoHome("2022-03-31T10:00:00");
        Assert.False(Daily.CheckUnlockDc());

        Play($"quit\nclock {now}\nuntil Home");
        (Saved.FinishTodayGame, Saved.ImageIndex, Saved.ImageStar, Saved.StarCount) = (true, 2, 19, 1);
        Play("tap Home/Daily\nuntil DailyCollectionGuide");
        // Each month has four picture numbers of its own, and index 2 is its third picture,
        // completed by 19 + 1 = 20 stars. May 2022 gives 1 * 4 + 2 = 6; from April 2023 on, the
        // first month's set serves again.
        Assert.Equal([month * 4 + 2], Saved.CollectImages);
    }

    [Fact]
    public void Every_puzzle_of_a_leap_year_can_be_solved_with_three_stars()
    {
        // Four pictures take 5 + 10 + 20 + 40 = 75 stars and pay 675 coins a month, so even
        // February has days to spare. The album guide is marked as shown because the loop has no
        // step that would close it.
        GoHome("2024-01-01T10:00:00", """ "HasShowAlbumGuide": true """);
        for (var date = new DateTime(2024, 1, 1, 10, 0, 0); date.Year == 2024; date = date.AddDays(1))
        {
            Play($"clock {date:s}");
            OpenPuzzle();
            ChaseTheButterfly();
            Assert.Equal((date.DayOfYear - 1, true), (Saved.Day, Saved.FinishTodayGame));
            Play("until DailyFinish\nwait 9\nback\nuntil Home");
        }

        // Twenty-five days of three stars fill a month's pictures.
        Assert.Equal((12 * 4, StartingCoins + 12 * 675), (Saved.CollectImages.Count, State.Currency.CoinNum));
    }
}
