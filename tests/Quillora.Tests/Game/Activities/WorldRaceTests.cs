/*
 * Exercises the weekend race: ranking, synchronising, racers driven by the clock, the end of a
 * round, stages, names and gifts. Most tests begin a weekend, change the saved progress or the
 * clock, and call the manager or handler that should react. Racer 0 is the player. Saved progress
 * is raw, while ranks and the total come from the last synchronisation, so a test must synchronise
 * before it reads them.
 */
using Quillora.Game.Activities.Lutw;

namespace Quillora.Tests.Game.Activities;

public sealed class WorldRaceTests : RaceRun
{
    static int[] Ranks => [.. Enumerable.Range(0, 10).Select(World.GetPersonRank)];

    [Fact]
    public void Whole_points_rank_with_ties_to_the_lower_position_and_only_when_the_player_moves()
    {
        BeginWeekend();
        // Fractions are dropped for each racer before adding: 7+7+9+0+0+1+2+3+4+5 is 38, where the
        // raw sum is 39.9. Racers 0 and 1 tie at 7, and the lower position ranks second.
        State.Lutw.PersonProgress = [7.1f, 7.9f, 9, 0, 0, 1.9f, 2, 3, 4, 5];
        World.SyncNotNetProgress();
        Assert.Equal([2, 3, 1, 9, 10, 8, 7, 6, 5, 4], Ranks);
        Assert.Equal((38, 2), (World.NotNetProgress, World.GetRankPersonIndex(1)));

        // The total rises by 20 at once, but the player stays second although racer 3 now leads.
        // Only when the player reaches 8 are the ranks redone, behind 20 and 9.
        State.Lutw.PersonProgress[3] = 20;
        World.SyncNotNetProgress();
        Assert.Equal((58, 2), (World.NotNetProgress, World.GetPlayerRank()));

        State.Lutw.PersonProgress[0] = 8;
        World.SyncNotNetProgress();
        Assert.Equal(3, World.GetPlayerRank());
    }

    [Fact]
    public void Progress_made_offline_shows_at_the_next_check_online()
    {
        BeginWeekend();
        int total = World.NotNetProgress;
        SetOnline(false);
        World.UpdateProgress();
        World.UpdateProgress();
        Assert.False(LutwHandler.CanShowFinishEntrance());
        Assert.Equal((0, total), (World.GetPlayerNotNetProgress(), World.NotNetProgress));

        SetOnline(true);
        // This check also synchronises; no other sync is called before the two offline levels are
        // read below.
        Assert.True(LutwHandler.CanShowFinishEntrance());
        Assert.Equal(2, World.GetPlayerNotNetProgress());
    }

    [Fact]
    public void The_clock_moves_only_the_timed_racers_and_stops_them_at_their_caps()
    {
        BeginWeekend();
        // A copy is needed, since the saved array itself may be changed by the update.
        float[] start = [.. State.Lutw.PersonProgress];
        GoTo(Friday.AddHours(10));
        Messager.Dispatch(MessageCmd.OnCheckTimeOneMinute);
        Assert.Equal(start[..6], State.Lutw.PersonProgress[..6]);
        // Arg0[0] is the number of hours per point: a racer with 4 would gain 2.5 in these ten
        // hours.
        Assert.All(
            [6, 7, 8, 9], i => Assert.Equal(start[i] + 10 / ConfLutwRank.Data[i].Arg0[0], World.GetPersonProgress(i), 0.001f));

        // These are the caps of racers 8 and 9. Racers 6 and 7 take theirs from Arg1[0] of the
        // table. 61 hours are enough for all four to reach them while the round still runs.
        State.Lutw.Type3MaxProgress = [4, 3];
        GoTo(Friday.AddHours(61));
        World.UpdateTimeAIProgress();
        Assert.Equal([ConfLutwRank.Data[6].Arg1[0], ConfLutwRank.Data[7].Arg1[0], 4, 3], State.Lutw.PersonProgress[6..],
            (a, b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// The last two cases are a week later and an hour before the start. The player's point must
    /// survive in both, as TryBeginNewRound may not replace a result that waits.
    /// </summary>
    [Theory]
    [InlineData(61, RoundState.Running)]
    [InlineData(63, RoundState.WaitResult)]
    [InlineData(7 * 24, RoundState.WaitResult)]
    [InlineData(-1, RoundState.WaitResult)]
    public void A_round_ends_with_its_weekend_or_a_clock_set_back_and_is_not_replaced_unseen(int hours, RoundState state)
    {
        BeginWeekend();
        World.UpdateProgress();
        GoTo(Friday.AddHours(hours));
        LutwHandler.TryBeginNewRound();

        Assert.Equal((state, 1), (World.RoundState, World.GetPersonProgress(0)));
    }

    /// <summary>
    /// The first number counts completed stages and the second is the index of the current one. It
    /// stops at 6, the last of seven, when 500 completes them all.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0)]
    [InlineData(12, 1, 1)]
    [InlineData(129, 6, 6)]
    [InlineData(500, 7, 6)]
    public void A_total_completes_the_stages_up_to_it(int total, int reached, int current) =>
        Assert.Equal((reached, current), World.GetStageIndex(total));

    [Theory]
    [InlineData(100, 9)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Opponents_get_distinct_names_as_far_as_there_are_any(int rows, int named)
    {
        var table = (Dictionary<int, ConfCommonName>)ConfCommonName.Data;
        // ToList fixes the ids before rows are removed. The weekend must begin afterwards, because
        // that is when names are given out.
        table.Keys.Where(id => id >= rows).ToList().ForEach(id => table.Remove(id));
        BeginWeekend();

        // Except also removes duplicates, so a name given twice would lower the count.
        Assert.Equal(named, State.Lutw.AIName.Except([""]).Count());
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    public void A_stage_gift_comes_in_heaps_that_add_up(int coins, int count)
    {
        int[] heaps = LutwGiftRewardPage.SplitIntoHeaps(coins);
        Assert.Equal((count, coins), (heaps.Length, heaps.Sum()));
    }

    [Fact]
    public void Lighting_a_stage_without_a_continent_is_done_at_once()
    {
        bool done = false;
        // Index 7 is one past the last stage. No frame is run, so the callback has to come within
        // the call itself.
        Stage.Root.Add(new Earth("Earth")).LightUp(7, () => done = true);
        Assert.True(done);
    }
}
