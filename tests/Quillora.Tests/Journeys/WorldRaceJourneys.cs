/*
 * Plays the weekend race from its guide through stage gifts to the final result, and checks that
 * each prize is paid once. Tests either win levels or begin with a race built by Round, then move
 * the clock or quit at awkward moments. Coins, the round state and the open pages show whether a
 * dialog paid, repeated itself or blocked the next one. The first number of the progress list is
 * the player's own.
 */
using Quillora.Game.Activities.Lutw;

namespace Quillora.Tests.Journeys;

public sealed class WorldRaceJourneys : RaceJourney
{
    [Fact]
    public void A_weekend_pays_two_stages_and_its_result_once_each_though_the_game_is_quit_on_their_dialogs()
    {
        BeginOn("2025-03-07");
        Play("until LutwGuide\ntap LutwGuide/CloseBtn\nuntil Home");

        // The opponents start from nothing, so that the player's few levels are sure of a prize.
        State.Lutw.PersonProgress = [6, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        foreach (int stage in (int[])[0, 1])
        {
            // Wins levels until the stage is passed. The quit and the return happen after each
            // win, whether or not it brought a gift.
            while (LutwDataMgr.Inst.GetStageIndex().Reached == stage)
            {
                WinALevel();
                Play("wait 8");
                if (LutwDataMgr.Inst.GetStageIndex().Reached > stage)
                    Play("until LutwGiftReward");
                // Read while the gift dialog is open: the coins are already paid, and neither the
                // quit nor a visit to the race page may pay them again.
                int paid = Coins;
                Play("quit\nuntil Home\ntap Home/LutwEntrance\nuntil LutwShow\nwait 3\nback\nuntil Home");
                Assert.Equal(paid, Coins);
            }
        }

        int before = Coins;
        // Monday, when the weekend's race is over.
        SkipTo("2025-03-10");
        State.PersonalChallenge.HasShowGuide = true;
        Play("""
            quit
            until PCRestart
            quit
            until LutwResultReward
            expect texts "You finished No. 1!"
            quit
            until Home
            wait 2
            expect-not pages "LutwResultReward"
            """);
        Assert.Equal((before + 30, RoundState.WaitBegin), (Coins, State.Lutw.RoundState));
        // No events were taken before, so this covers the whole run: exactly three payments, in
        // this order.
        Assert.Collection(
            SentEvents.Take().Where(sent => sent.StartsWith("coins_change") && sent.Contains("lightearth")),
            sent => Assert.Contains("stage_1", sent),
            sent => Assert.Contains("stage_2", sent),
            sent => Assert.Contains("reward_dlg", sent));
    }

    [Fact]
    public void Stages_passed_together_are_paid_and_lit_in_turn_and_the_last_brings_the_figure()
    {
        // The total is 60 + 70 = 130 while 100 was shown last, so the stages between are due
        // together.
        BeginOn("2025-03-07", Round("60, 70", shown: 100));
        Play("until Home\ntap Home/LutwEntrance\nuntil LutwShow\nback\nuntil LutwGiftReward\nback\nwait 4");
        // The first payments bring 200 to 270, and the last one below adds 100.
        Assert.Equal(270, Coins);

        Play("back\nwait 12\ntap LutwGiftReward/Wrappper\nwait 7");
        Assert.Equal(370, Coins);
        Play("""
            expect texts "The Whole World Is Lit!"
            expect-not texts "Light Up the World"
            back
            until Home
            wait 1
            expect texts "370"
            """);
    }

    [Fact]
    public void The_pinned_row_gives_way_to_the_players_own_and_the_guide_starts_a_level()
    {
        // One level against nine players with 2 puts the player last, out of sight in the list.
        // The total of 19 equals the shown one, so no gift gets in the way.
        BeginOn("2025-03-07", Round("1, 2, 2, 2, 2, 2, 2, 2, 2, 2", shown: 19));
        Play("until Home\ntap Home/LutwEntrance\nuntil LutwShow");
        var you = UIMgr.Inst.GetPage<LutwShowPage>(UIType.LutwShow)!.Ui.Ranks.Children.OfType<RankInfo>().Single();
        Assert.True(you.Active);

        // Dragging brings the player's own row into view, so the pinned copy hides.
        Play("drag 400 1800 400 1200\nwait 1");
        Assert.False(you.Active);

        // "You" must now come from the row in the list, as the pinned one is hidden.
        Play("expect texts \"You\"\ntap LutwShow/HowToPlay\nuntil LutwGuide\ntap LutwGuide/OkBtn\nuntil Cross");
        Assert.Equal(1, State.Lutw.PersonProgress[0]);
    }

    /// <summary>
    /// With 9 levels the player is third behind two opponents with 10 and gets 5 coins. A third
    /// such opponent makes it fourth place, without a prize.
    /// </summary>
    [Theory]
    [InlineData("9, 10, 10", "LutwResultReward", 5)]
    [InlineData("9, 10, 10, 10", "LutwResult", 0)]
    public void Last_weekends_result_comes_once_before_the_next_guide_at_home_or_at_a_levels_start(
        string progress, string result, int prize)
    {
        foreach (bool atHome in (bool[])[true, false])
        {
            BeginOn("2025-03-14", Round(progress), atHome ? "" : "--set Online=false");
            if (!atHome)
            {
                Play("until Home");
                // Being offline keeps the result from showing at home, so going online just before
                // the tap lets it come at the level's start.
                Settings.Current.Set("Online", "true");
                Play("tap Home/Play");
            }
            Play($"until {result}\ntap {result}/OkBtn\nuntil LutwGuide\ntap LutwGuide/CloseBtn\nwait 1");

            // The new round runs once the guide is closed, and an empty queue means that nothing
            // is left to open a second time.
            Assert.Equal((200 + prize, RoundState.Running, 0), (Coins, State.Lutw.RoundState, UIMgr.Inst.GetPageQueueCount()));
        }
    }

    [Fact]
    public void The_kept_guide_writes_its_countdown_anew_and_after_the_close_neither_shows_nor_blocks_nor_begins()
    {
        // At 20:40 on Sunday 3 h 20 min remain until midnight, shown as "4h". Back on Saturday at
        // 11:00 there are 37 hours left, so a kept page with its old text would fail.
        BeginOn("2025-03-08");
        Play("""
            until LutwGuide
            back
            clock 2025-03-09T20:40:00
            wait 1
            open LutwGuide
            until LutwGuide
            expect texts "4h"
            back
            clock 2025-03-08T11:00:00
            wait 1
            open LutwGuide
            until LutwGuide
            expect-not texts "4h"
            back
            until Home
            clock 2025-03-10T00:00:05
            """);
        LutwHandler.DoOpenResult();
        // The guide is queued ahead of Settings after the race has closed. It must be passed over,
        // or Settings would never open.
        UIMgr.Inst.QueuePage(UIType.LutwGuide, true);
        UIMgr.Inst.QueuePage(UIType.Settings);

        Play("until Settings\nexpect-not pages \"LutwGuide\"");
        Assert.Equal(RoundState.WaitBegin, State.Lutw.RoundState);
    }

    [Fact]
    public void A_total_that_has_fallen_below_a_shown_stage_pays_nothing()
    {
        // The total is 1, far below the 100 already shown.
        BeginOn("2025-03-07", Round("1", shown: 100));
        Play("until Home\ntap Home/LutwEntrance\nuntil LutwShow\nwait 3\nexpect-not pages \"LutwGiftReward\"");
        Assert.Equal(200, Coins);
    }

    /// <summary>
    /// A JSON member for a race from Friday morning to Monday midnight. Here shown is the total
    /// that the race page displayed last, so a higher sum of progress leaves stages to present.
    /// </summary>
    static string Round(string progress, int shown = 0) => $$"""
        "Lutw": {
          "RoundState": 0, "BeginRoundTime": "2025-03-07T09:00:00", "EndRoundTime": "2025-03-10T00:00:00",
          "ShowLastProgress": {{shown}}, "PersonProgress": [{{progress}}], "Type3MaxProgress": [5, 5]
        }
        """;
}
