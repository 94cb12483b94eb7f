/*
 * Moves the ten racers' points during a round. InitProgress gives each a start, UpdateProgress
 * adds gains for a won level, and UpdateTimeAIProgress adds what the clock has earned. Both
 * updates go through Advance, which applies a gain to every racer and then synchronises if online.
 * The rank table's row at a position says how that racer advances.
 */
namespace Quillora.Game.Activities.Lutw;

public sealed partial class LutwDataMgr
{
    // The saved lists have room for racers that advance with the clock only from these positions on.
    const int FirstTimed = 6, FirstCapped = 8;

    /// <summary>A main level was won.</summary>
    public void UpdateProgress() => Advance((position, row) => (RacerKind)row.Type switch
    {
        RacerKind.Fixed => GetRandomProgress(row.Arg0),
        RacerKind.Follower => GetRandomProgress((int)GetPersonProgress(Player) switch
        {
            <= 5 => row.Arg0,
            <= 12 => row.Arg1,
            <= 20 => row.Arg2,
            _ => row.Arg3,
        }),
        _ => TimeGain(position, row),
    });

    /// <summary>A minute has passed.</summary>
    public void UpdateTimeAIProgress() => Advance(TimeGain);

    static IEnumerable<(int Position, ConfLutwRank Row)> Racers() =>
        Enumerable.Range(0, LutwDefine.RacerCount).Select(position => (position, ConfLutwRank.Data[position]));

    /// <summary>
    /// Adds to the saved lists instead of setting them, so EndRound must have zeroed them first, as
    /// LutwHandler.BeginNewRound does.
    /// </summary>
    void InitProgress()
    {
        bool isFirstCap = true;
        foreach (var (position, row) in Racers())
        {
            float start = GetRandomProgress(row.Initial);
            PersonProgress[position] += start;
            // CatchUp needs the start as the base for its hourly growth.
            if ((RacerKind)row.Type is RacerKind.Timed or RacerKind.Capped && position >= FirstTimed)
                Data.TimeAIInitial[position - FirstTimed] += start;
            if ((RacerKind)row.Type != RacerKind.Capped)
                continue;

            // The second range is that of the two caps' sum.
            var caps = Data.Type3MaxProgress;
            // A first cap of 20 and a drawn sum of 50 leave 30 for the second. TimeGain reads them
            // by position, 8 then 9.
            if (isFirstCap)
                caps[0] = (int)GetRandomProgress(row.Arg1);
            else
                caps[1] = (int)GetRandomProgress(row.Arg2) - caps[0];
            isFirstCap = false;
        }
        RankAfresh();
    }

    void Advance(Func<int, ConfLutwRank, float> gain)
    {
        if (!IsOpen || RoundState != RoundState.Running)
            return;
        foreach (var (position, row) in Racers())
            PersonProgress[position] += gain(position, row);
        SyncIfOnline();
    }

    /// <summary>
    /// Timed racers stop growing at the round's end; capped ones have only their cap.
    /// </summary>
    float TimeGain(int position, ConfLutwRank row)
    {
        return (RacerKind)row.Type switch
        {
            RacerKind.Timed when position >= FirstTimed =>
                CatchUp(Clock.Now < EndRoundTime ? Clock.Now : EndRoundTime, row.Arg1[0]),
            RacerKind.Capped when position >= FirstCapped => CatchUp(Clock.Now, Data.Type3MaxProgress[position - FirstCapped]),
            _ => 0,
        };

        float CatchUp(DateTime time, float cap)
        {
            // With 2 hours to a point, 6 hours into the round and a start of 3, the target is 6.
            float target = (float)(time - BeginRoundTime).TotalHours / row.Arg0[0] + Data.TimeAIInitial[position - FirstTimed];
            // Returns only the difference, so a repeat at the same moment adds nothing. Max keeps
            // a target below the present points from taking any away.
            return Math.Min(cap, Math.Max(target, PersonProgress[position])) - PersonProgress[position];
        }
    }
}
