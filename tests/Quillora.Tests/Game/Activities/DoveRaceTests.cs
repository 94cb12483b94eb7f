/*
 * Drives the dove race through its data manager and handler. The constructor begins a round, and
 * xUnit creates the class anew for each case, so progress set in one case does not reach the next.
 * Tests write progress or weights straight into the shared state and tables, call the update or
 * sync, and read back state, rank or gain.
 */
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Tests.Game.Activities;

public sealed class DoveRaceTests : RaceRun
{
    public DoveRaceTests() => BeginDoveRound();

    [Fact]
    public void The_goal_counts_once_it_is_synchronised_and_is_reported_once()
    {
        // At 11 the player needs one more level. The second update must not pass 12, and while
        // offline the round stays Running.
        State.PersonalChallenge.PersonProgress = [11, 20, 0, 0, 0];
        SetOnline(false);
        Doves.UpdateProgress(1);
        Doves.UpdateProgress(1);
        Assert.Equal((RoundState.Running, 12), (Doves.RoundState, Doves.GetPersonProgress(0)));

        SetOnline(true);
        Assert.True(PersonalChallengeHandler.CanShowFinishEntrance());
        PersonalChallengeHandler.TrySyncProgress();
        Assert.Equal(RoundState.WaitClaim, Doves.RoundState);
        // The player is second because an opponent stands at 20. The pattern's end stops a rank
        // such as 20 from passing as 2.
        Assert.Matches("activ_rank.*[:=]2( |$)", Assert.Single(SentEvents.Take()));
    }

    /// <summary>
    /// Exactly four hours still count, and one second more clears the progress. A round waiting for
    /// its claim keeps its 5 points even after 48 hours.
    /// </summary>
    [Theory]
    [InlineData(RoundState.Running, 4 * 3600, RoundState.Running, 5)]
    [InlineData(RoundState.Running, 4 * 3600 + 1, RoundState.OutOfTime, 0)]
    [InlineData(RoundState.Running, 48 * 3600, RoundState.WaitBegin, 0)]
    [InlineData(RoundState.WaitClaim, 48 * 3600, RoundState.WaitClaim, 5)]
    public void Time_and_the_weeks_close_end_a_round_unless_its_gift_waits(
        RoundState before, int seconds, RoundState after, float progress)
    {
        (Doves.RoundState, State.PersonalChallenge.PersonProgress[0]) = (before, 5);
        GoTo(Doves.BeginRoundTime.AddSeconds(seconds));

        Assert.Equal((after, progress), (Doves.RoundState, Doves.GetPersonProgress(0)));
    }

    [Fact]
    public void Each_ranking_says_what_it_did_to_the_player()
    {
        CrossFinishState Rank(params float[] progress)
        {
            State.PersonalChallenge.PersonProgress = [.. progress];
            Doves.SyncNotNetProgress();
            return Doves.GetFinishState();
        }

        // Ranks compare whole points, and a tie goes to the lower position. The player is third
        // here, then second with 2.1 against 2.9 and 3, still second with 3, 3, 4, and third again
        // with 4, 5, 5.
        Rank(1, 2, 2, 0, 0);
        Assert.Equal(CrossFinishState.RiseUp, Rank(2.1f, 2.9f, 3, 0, 0));
        Assert.Equal(CrossFinishState.Same, Rank(3, 3, 4, 0, 0));
        Assert.Equal(CrossFinishState.DropDown, Rank(4, 5, 5, 0, 0));
    }

    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(0.81f, 2)]
    [InlineData(float.NaN, 2)]
    [InlineData(1.2f, 3)]
    public void The_players_pace_chooses_the_opponents_gain(float proportion, float gain)
    {
        // With one value throughout each weight array, the gain shows which array was used,
        // whatever is drawn from it. 0.8 still takes Weights8, 1.2 takes Weights12, and NaN falls
        // to Weights10.
        foreach (var row in ConfPCRank.Data.Values)
        {
            Array.Fill(row.Weights8, 1);
            Array.Fill(row.Weights10, 2);
            Array.Fill(row.Weights12, 3);
        }
        float start = Doves.GetPersonProgress(4);
        Doves.UpdateProgress(proportion);

        Assert.Equal(start + gain, Doves.GetPersonProgress(4));
    }

    [Theory]
    [InlineData(1, 3, 40)]
    [InlineData(2, 2, 20)]
    [InlineData(3, 1, 10)]
    public void A_gift_is_drawn_from_its_ranks_range(int rank, int heaps, int least)
    {
        // Each rank has six possible totals, 40 to 45 for the first. 200 draws make it very
        // unlikely that one is missed if they are about equally likely.
        var gifts = Enumerable.Range(0, 200).Select(_ => PCGiftRewardPage.DrawHeaps(rank)).ToList();

        Assert.All(gifts, gift => Assert.Equal(heaps, gift.Length));
        Assert.Equal(Enumerable.Range(least, 6), gifts.Select(gift => gift.Sum()).Distinct().Order());
    }
}
