/*
 * Plays the dove race from its guide through winning, losing or running out of time to the next
 * round. BeginOn starts the game on a date, RaceToTheLastLevel sets everyone's progress and wins
 * one level, and AssertNewRound checks the restart page and the level it leads to. Race reads the
 * live state, so it also reflects a quit and restart. Two tests leave this path: a gift claimed at
 * the week's close, and the name editor.
 */
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Tests.Journeys;

public sealed class DoveRaceJourneys : RaceJourney
{
    const string Tuesday = "2025-03-04";

    static PersonalChallengeData Race => State.PersonalChallenge;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_paid_once_and_leads_on_to_a_new_round(bool quitsOnTheGift)
    {
        RaceToTheLastLevel(opponents: 0);
        Play("until PCShow\nwait 5");
        int before = Coins;
        // Back must not dismiss the gift page here, so the coins are read while the gift is still
        // open.
        Play("tap PCShow/Claim\nuntil PCGiftReward\nback\nwait 4\nexpect pages \"PCGiftReward\"");
        int paid = Coins;
        Play(quitsOnTheGift ? "quit" : "tap PCGiftReward/Wrappper");

        AssertNewRound("163");
        Assert.InRange(paid - before, 40, 45);
        // The coins are those read on the gift page, so neither closing it nor quitting on it pays
        // a second time.
        Assert.Equal((paid, true), (Coins, Race.HasShowClaimGuide));
    }

    [Fact]
    public void Arriving_last_pays_nothing_and_leads_on_to_a_new_round()
    {
        RaceToTheLastLevel(opponents: 13);
        // The opponents stand at 13, past the player's 12, so the page offers nothing to claim.
        Play("until PCShow\nwait 5\nexpect-not texts \"Claim\"");
        int before = Coins;
        Play("back");

        AssertNewRound("163");
        Assert.Equal(before, Coins);
    }

    [Fact]
    public void Running_out_of_time_leads_on_to_a_new_round()
    {
        BeginOn(Tuesday);
        Play("until PCGuide\nback");
        WinALevel();
        // The clock jumps while the game runs, and the wait gives the race time to notice that the
        // round is over.
        Play($"until CrossFinish\nclock {Tuesday}T14:10:00\nwait 61");
        Assert.Equal(RoundState.OutOfTime, Race.RoundState);

        Play("back");
        // The restart page has a text of its own for a timeout, not the one shown after a finished
        // race.
        AssertNewRound("159");
    }

    [Fact]
    public void A_gift_waits_past_the_weeks_close_where_the_rules_button_blocks_nothing()
    {
        // The player has already reached 12 but has not claimed the gift, while the Lutw round has
        // begun that morning.
        BeginOn("2025-03-07", """
            "PersonalChallenge": {"HasShowGuide": true, "RoundState": 1, "PersonProgress": [12], "PersonLastProgress": [12]},
            "Lutw": {"RoundState": 0, "BeginRoundTime": "2025-03-07T09:00:00", "EndRoundTime": "2025-03-10T00:00:00"}
            """);
        Play("""
            until PCShow
            tap PCShow/HowToPlay
            wait 1
            expect-not pages "PCGuide"
            tap PCShow/Claim
            until PCGiftReward
            wait 4
            back
            until Home
            """);

        // No new round follows here; the race goes back to waiting, and the 200 coins at the start
        // have grown by 40 to 45.
        Assert.Equal(RoundState.WaitBegin, Race.RoundState);
        Assert.InRange(Coins, 240, 245);
    }

    [Fact]
    public void The_race_page_takes_a_cleaned_name_and_its_guide_starts_a_level_but_no_round()
    {
        BeginOn(Tuesday);
        Play("until PCGuide\nback\nuntil Home");
        var begun = Race.BeginRoundTime;
        // Confirming the untouched name leaves the editor open. The typed name loses its space,
        // "!" and "é" and is then cut to ten characters, which gives "Abc9Longer".
        Play("""
            tap Home/PCEntrance
            until PCShow
            tap PCShow/EditName
            until PCEditName
            tap PCEditName/Confirm
            wait 1
            tap PCEditName/EditInputField
            wait 1
            type Ab c!9éLongerThanTen
            tap PCEditName/Confirm
            until PCShow
            expect texts "Abc9Longer"
            tap PCShow/HowToPlay
            until PCGuide
            tap PCGuide/OkBtn
            until Cross
            """);

        // The time is compared with the one noted after the first guide, since starting a level
        // from the guide must not restart the round.
        Assert.Equal(("Abc9Longer", begun), (State.Common.PlayerName, Race.BeginRoundTime));
    }

    void RaceToTheLastLevel(float opponents)
    {
        BeginOn(Tuesday);
        Play("until PCGuide\ntap PCGuide/CloseBtn");
        // The first entry is the player. The level won next raises 11 to 12, which ends the race.
        Race.PersonProgress = [11, opponents, opponents, opponents, opponents];
        WinALevel();
    }

    void AssertNewRound(string textKey)
    {
        Play("until PCRestart");
        Play($"expect texts \"{LocaleMgr.Translate(textKey)}\"");
        Assert.Equal((RoundState.Running, 0), (Race.RoundState, Race.PersonProgress[0]));
        Play("tap PCRestart/OkBtn\nwait 4");
        // The button leads to the next level, which may be of either kind.
        Assert.True(UIMgr.Inst.IsOpen(UIType.Cross) || UIMgr.Inst.IsOpen(UIType.Quiz));
    }
}
