using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The weekend's race to light up the world: ten racers compete, and their total lights the continents.</summary>
public sealed partial class LutwDataMgr() : RaceDataMgr(LutwDefine.RacerCount)
{
    const int AvatarCount = 12, MissingStageLevel = 130;

    public static LutwDataMgr Inst { get; private set; } = null!;

    public RoundState RoundState { get => Data.RoundState; set => Data.RoundState = value; }

    public DateTime BeginRoundTime => Data.BeginRoundTime;

    public DateTime EndRoundTime => Data.EndRoundTime;

    /// <summary>The world total up to which the race page has paid the stage gifts.</summary>
    public int ShowLastProgress { get => Data.ShowLastProgress; set => Data.ShowLastProgress = value; }

    /// <summary>The world total: every racer's whole points at the last synchronisation.</summary>
    public int NotNetProgress => Data.NotNetProgress;

    /// <summary>The result's dialog waits in the page queue, and must not be queued again.</summary>
    public bool IsResultQueued { get; set; }

    protected override List<float> PersonProgress => Data.PersonProgress;

    protected override List<float> PersonNotNetProgress => Data.PersonNotNetProgress;

    protected override List<string> AIName => Data.AIName;

    static LutwData Data => StoreRoot.Inst.Lutw;

    public static void Create() => Inst = new LutwDataMgr();

    public override void Init(int level)
    {
        base.Init(level);
        Messager.Add(MessageCmd.OnCheckTimeOneMinute, UpdateTimeAIProgress);
    }

    public void StartRound()
    {
        InitProgress();
        foreach (var (opponent, row) in InitName().Index())
            Data.AIAvatars[opponent] = row % AvatarCount;
        (Data.BeginRoundTime, Data.EndRoundTime) = (Clock.Now, GetActivityCloseTime());
        RoundState = RoundState.Running;
    }

    /// <summary>Clears the progress. The ranks stay as they were, for the result to read.</summary>
    public void EndRound()
    {
        Zero(PersonProgress);
        Zero(PersonNotNetProgress);
        Zero(Data.Type3MaxProgress);
        Zero(Data.TimeAIInitial);
        Data.ShowLastProgress = Data.SeeLastProgress = Data.NotNetProgress = 0;
    }

    public override void SyncNotNetProgress()
    {
        if (!IsOpen && Clock.Now < EndRoundTime)
            return;
        base.SyncNotNetProgress();
        Data.NotNetProgress = PersonNotNetProgress.Take(LutwDefine.RacerCount).Sum(progress => (int)progress);
    }

    /// <returns>The position that holds the rank, or the player's if none does.</returns>
    public int GetRankPersonIndex(int rank) =>
        Enumerable.Range(0, LutwDefine.RacerCount).FirstOrDefault(position => GetPersonRank(position) == rank);

    /// <summary>An opponent's avatar, from 0.</summary>
    public int GetAvatarsId(int position) => Data.AIAvatars.ElementAtOrDefault(position - 1);

    /// <param name="progress">A world total, or -1 for <see cref="NotNetProgress"/>.</param>
    /// <returns>How many stages are complete, and the one in progress, which is the last once all are.</returns>
    public (int Reached, int Current) GetStageIndex(int progress = -1)
    {
        int total = progress == -1 ? NotNetProgress : progress, stages = ConfLutwReward.Data.Count;
        int reached = Enumerable.Range(0, stages).Count(id => ConfLutwReward.Get(id)?.Level <= total);
        return (reached, Math.Min(reached, stages - 1));
    }

    /// <summary>The world total that completes a stage.</summary>
    /// <param name="index">The stage, or -1 for the one in progress.</param>
    public int GetStageLevel(int index = -1) =>
        ConfLutwReward.Get(index == -1 ? GetStageIndex().Current : index)?.Level ?? MissingStageLevel;

    public void UpdateSeeLastProgress(int progress) => Data.SeeLastProgress = progress;

    protected override ActivityData InitActivityData() => WeekActivityData.FridayToSunday(UnlockLevel);

    protected override bool CheckCustom() => ConfLutwRank.Data.Count >= LutwDefine.RacerCount;

    protected override void OnCheckFinish()
    {
        CheckPerson();
        if (RoundState == RoundState.Running && (Clock.Now > EndRoundTime || Clock.Now < BeginRoundTime))
            RoundState = RoundState.WaitResult;
    }

    protected override void CheckPerson()
    {
        base.CheckPerson();
        Pad(Data.AIAvatars, LutwDefine.RacerCount - 1, 0);
        Pad(Data.TimeAIInitial, LutwDefine.RacerCount - FirstTimed, 0);
        Pad(Data.Type3MaxProgress, LutwDefine.RacerCount - FirstCapped, 0);
    }
}
