/*
 * Plays the daily gift popup with its three boxes, one free and two opened by watching a video.
 * Start enters at a level where the popup appears and waits for it, and the tests then tap boxes
 * and compare State.DailyReward with the coins gained. Quits and clock changes check that a taken
 * box stays taken and that the popup returns on a later day only.
 */
namespace Quillora.Tests.Journeys;

public sealed class DailyGiftJourneys : Journey
{
    const string Boxes = "DailyRewardGifts/DailyRewardGift";

    /// <summary>
    /// Coins won since the start, when the save holds 200.
    /// </summary>
    static int Coins => State.Currency.CoinNum - 200;

    /// <summary>
    /// The day sets the amount, and the box opened first receives it by trading places within 20,
    /// 30, 40. On day 2 the amount is 30, so opening box 1 turns the row into 30, 20, 40.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 20, 30, 40 })]
    [InlineData(1, 1, new[] { 40, 30, 20 })]
    [InlineData(2, 1, new[] { 30, 20, 40 })]
    [InlineData(4, 2, new[] { 20, 40, 30 })]
    [InlineData(5, 3, new[] { 40, 30, 20 })]
    public void The_first_box_is_free_and_holds_the_amount_of_the_day(int installDay, int box, int[] amounts)
    {
        Start();
        State.Common.InstallTime = Clock.Now.AddDays(1 - installDay);
        // The second tap comes while the box is still opening and must neither pay again nor open
        // anything else.
        Play($"expect-not texts \"Open\"\ntap {Boxes}{box}/Gift\nwait 0.2\ntap {Boxes}{box}/Gift\nwait 4");

        Assert.Equal(amounts, State.DailyReward.RewardCounts);
        Assert.Equal(amounts[box - 1], Coins);
        Play($"expect texts \"{State.Currency.CoinNum}\"\ntap DailyRewardGifts/CloseBtn\nuntil Home");
        Assert.Equal(2, SentEvents.Take().Count(sent => sent.StartsWith("btn_show") && sent.Contains("daily_reward_box")));
    }

    [Fact]
    public void The_other_boxes_open_only_for_a_video_watched_to_the_end()
    {
        Start();
        // The advert is left at once, so the video box pays nothing and the coins stay at the 40
        // of the free box.
        Play($"tap {Boxes}3/Gift\nwait 1.5\ntap {Boxes}1/Video\nuntil Advert\nback\nuntil DailyRewardGifts");
        Assert.Equal(40, Coins);

        foreach (string button in new[] { "1/Video", "2/Gift" })
            Play($"tap {Boxes}{button}\nuntil Advert\nwait 3\nback\nuntil DailyRewardGifts\nwait 1");
        Play("expect-not texts \"Open\"\nexpect-not pages \"Reward\"");
        // 40 from the free box and 30 + 20 from the two videos.
        Assert.Equal(90, Coins);
        Assert.Equal([1, 1, 1], State.DailyReward.RewardStates);
    }

    [Fact]
    public void The_popup_comes_once_each_later_day_and_keeps_the_free_box_until_it_is_taken()
    {
        Start();
        // Shop and back do nothing under the popup, and a quit leaves the free box to be fetched
        // from Home. Quitting 0.2 seconds after the tap must not lose the coins. An earlier date
        // brings no popup and resets nothing.
        Play($"""
            wait 0.5
            tap Top/Shop
            wait 0.5
            expect-not pages "Shop"
            back
            quit
            until Home
            wait 1
            tap Home/DailyRewardEntrance
            until DailyRewardGifts
            tap {Boxes}1/Gift
            wait 0.2
            quit
            clock 2025-03-04T10:00:00
            until Home
            wait 1
            expect-not pages "DailyRewardGifts"
            expect state.DailyReward.RewardStates [1,0,0]
            quit
            clock 2025-03-06T00:00:01
            until DailyRewardGifts
            expect texts "Choose a gift"
            """);
        Assert.Equal(40, Coins);
    }

    [Fact]
    public void There_is_no_gift_before_the_thirteenth_level()
    {
        Begin(SavedGame.AtLevel(11));
        Play("until Home\nwait 1\nexpect-not pages \"DailyRewardGifts\"");
    }

    void Start()
    {
        Begin(SavedGame.AtLevel(12), "--now 2025-03-05T10:00:00");
        Play("until DailyRewardGifts");
    }
}
