/*
 * Simulates whole rounds against the shipped opponents and checks the share of podium places
 * against a range. Both tests begin a fresh round in each pass, play a fixed number of levels, and
 * collect the player's rank. The ranges are wide because the outcome varies: with 1000 rounds, a
 * share near 80 per cent has a standard deviation of about 1.3 points.
 */
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Tests.Game.Activities;

/// <summary>Plays many rounds with the shipped opponents: a steady player should usually win a prize, but not always.</summary>
public sealed class RaceBalanceTests : RaceRun
{
    const int Rounds = 1000;

    [Theory]
    [InlineData(2, 0, 20, 4)]
    [InlineData(5, 60, 85, 5)]
    [InlineData(7, 65, 90, 6)]
    [InlineData(10, 75, 97, 7)]
    public void More_levels_a_day_win_the_weekend_more_often_and_light_more_of_the_world(
        int levelsADay, int least, int most, int continents)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ =>
        {
            BeginWeekend();
            for (int day = 0; day < 3; day++)
            {
                // The clock has to move between the days because some opponents gain by time and
                // not by the player's levels.
                GoTo(Friday.AddDays(day).AddHours(9));
                for (int level = 0; level < levelsADay; level++)
                    World.UpdateProgress();
            }
            return (Rank: World.GetPlayerRank(), Lit: World.GetStageIndex().Reached);
        }).ToList();

        Assert.InRange(PodiumShare(rounds.Select(round => round.Rank)), least, most);
        // The average only has to round to the given number, so 4 stands for roughly 3.5 to 4.5
        // stages.
        Assert.Equal(continents, Math.Round(rounds.Average(round => round.Lit)));
    }

    /// <summary>
    /// A lower pace is quicker. The three values fall on the three weight arrays of the opponents,
    /// so each array is exercised once.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 85, 98)]
    [InlineData(1f, 70, 90)]
    [InlineData(1.3f, 30, 60)]
    public void A_quicker_player_wins_the_dove_race_more_often(float pace, int least, int most)
    {
        var ranks = Enumerable.Range(0, Rounds).Select(_ =>
        {
            BeginDoveRound();
            for (int level = 0; level < PersonalChallengeDataMgr.Goal; level++)
                Doves.UpdateProgress(pace);
            return Doves.GetPlayerRank();
        }).ToList();

        Assert.InRange(PodiumShare(ranks), least, most);
    }

    /// <summary>In per cent.</summary>
    static int PodiumShare(IEnumerable<int> ranks) => ranks.Count(rank => rank <= 3) * 100 / Rounds;
}
