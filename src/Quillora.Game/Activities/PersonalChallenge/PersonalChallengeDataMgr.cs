/*
 * Runs the rounds of the dove race on the saved PersonalChallengeData. StartRound deals the racers
 * their ConfPCRank rows and a first step, UpdateProgress adds a random step for each after a won
 * level, and OnRanked moves the round to WaitClaim once the player's synchronised progress reaches
 * the goal. Three lists share the racers' positions: PersonProgress is what was earned,
 * PersonNotNetProgress what was synchronised, and PersonLastProgress what the page showed last.
 * EndRound clears all three and has to run before StartRound, which adds to the values it finds.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>The weekdays' dove race: five racers fly for twelve points, and a round lasts four hours at most.</summary>
public sealed class PersonalChallengeDataMgr() : RaceDataMgr(RacerCount)
{
    public const int RacerCount = 5, Goal = 12;
    const float Quick = 0.8f, Slow = 1.2f;
    static readonly TimeSpan RoundLength = TimeSpan.FromHours(4);

    /// <summary>
    /// How the player's rank moved at the latest ranking; OnRanked overwrites it each time.
    /// </summary>
    CrossFinishState _finishState = CrossFinishState.Same;

    public static PersonalChallengeDataMgr Inst { get; private set; } = null!;

    public RoundState RoundState { get => Data.RoundState; set => Data.RoundState = value; }

    public DateTime BeginRoundTime => Data.BeginRoundTime;

    public bool HasShowGuide => Data.HasShowGuide;

    public bool HasShowClaimGuide => Data.HasShowClaimGuide;

    /// <summary>The race page has been shown in this run.</summary>
    public bool HasHomeAutoEnterPCShow { get; private set; }

    protected override List<float> PersonProgress => Data.PersonProgress;

    protected override List<float> PersonNotNetProgress => Data.PersonNotNetProgress;

    protected override List<string> AIName => Data.AIName;

    static PersonalChallengeData Data => StoreRoot.Inst.PersonalChallenge;

    public static void Create() => Inst = new PersonalChallengeDataMgr();

    public override void Init(int level)
    {
        base.Init(level);
        Messager.Add(MessageCmd.OnCheckTimeOneMinute, CheckTimeOut);
    }

    /// <summary>
    /// The rows are dealt first, because RowOf reads them for the initial progress, and the ranking
    /// follows once all racers have theirs.
    /// </summary>
    public void StartRound()
    {
        RandomConfigId();
        for (int i = 0; i < RacerCount; i++)
            PersonProgress[i] += GetRandomProgress(RowOf(i).Initial);
        RankAfresh();
        InitName();
        (Data.BeginRoundTime, RoundState) = (Clock.Now, RoundState.Running);
    }

    /// <summary>
    /// Leaves RoundState to the caller: a timeout sets OutOfTime, a claim WaitBegin, and a new
    /// round Running.
    /// </summary>
    public void EndRound()
    {
        Zero(PersonProgress);
        Zero(PersonNotNetProgress);
        Zero(Data.PersonLastProgress);
        ResetConfigId();
    }

    /// <summary>
    /// Only a running round can expire, so a prize waiting to be claimed outlasts the four hours.
    /// At exactly four hours the round still runs.
    /// </summary>
    public void CheckTimeOut()
    {
        if (RoundState != RoundState.Running || Clock.Now - BeginRoundTime <= RoundLength)
            return;
        RoundState = RoundState.OutOfTime;
        EndRound();
    }

    /// <summary>A main level was won.</summary>
    /// <param name="proportion">The time that it took, over the level's median time.</param>
    public void UpdateProgress(float proportion)
    {
        // Once the player has twelve points nobody advances, so opponents gain nothing from later
        // wins.
        if (!IsOpen || RoundState != RoundState.Running || GetPersonProgress(Player) >= Goal)
            return;
        for (int i = 0; i < RacerCount; i++)
        {
            var row = RowOf(i);
            // A win in 45 s against a median of 60 s gives 0.75 and draws from Weights8; 1.0 draws
            // from Weights10, and exactly 1.2 already from Weights12. Opponents use the same
            // column of their own rows.
            PersonProgress[i] += GetRandomProgress(
                proportion <= Quick ? row.Weights8 : proportion >= Slow ? row.Weights12 : row.Weights10);
        }
        SyncIfOnline();
    }

    /// <summary>Marks the synchronised progress as shown.</summary>
    public void SyncLastProgress()
    {
        Copy(PersonNotNetProgress, Data.PersonLastProgress);
        GenerateRank();
    }

    /// <summary>The progress that the race page showed last.</summary>
    public float GetPersonLastProgress(int position) => Data.PersonLastProgress.ElementAtOrDefault(position);

    public CrossFinishState GetFinishState() => _finishState;

    public void UpdateHasShowGuide() => Data.HasShowGuide = true;

    public void UpdateHasShowClaimGuide() => Data.HasShowClaimGuide = true;

    public void UpdateHasHomeAutoEnterPCShow() => HasHomeAutoEnterPCShow = true;

    protected override ActivityData InitActivityData() => WeekActivityData.MondayToThursday(UnlockLevel);

    protected override bool CheckCustom()
    {
        CheckTimeOut();
        // RowOf indexes the table by numbers from 0 to 4, so a shorter table must keep the race
        // shut.
        return ConfPCRank.Data.Count >= RacerCount;
    }

    /// <summary>
    /// A closed race falls back to WaitBegin, except that an unclaimed finish is kept.
    /// </summary>
    protected override void OnCheckFinish()
    {
        if (!IsOpen && RoundState != RoundState.WaitClaim)
            RoundState = RoundState.WaitBegin;
    }

    /// <summary>
    /// Lists that are too short are filled up to five entries, so that code indexing them by
    /// position stays in range.
    /// </summary>
    protected override void CheckPerson()
    {
        base.CheckPerson();
        Pad(Data.PersonLastProgress, RacerCount, 0);
        Pad(Data.PersonConfigId, RacerCount, 0);
    }

    /// <summary>
    /// A smaller rank is better: going from 3 to 2 is RiseUp. With no earlier rank both comparisons
    /// are false, which gives Same. The WaitClaim check lets the rank be reported once per finish,
    /// however often the ranking is repeated.
    /// </summary>
    protected override void OnRanked(int? before, int rank)
    {
        _finishState =
            rank < before ? CrossFinishState.RiseUp : rank > before ? CrossFinishState.DropDown : CrossFinishState.Same;
        if (GetPlayerNotNetProgress() < Goal || RoundState == RoundState.WaitClaim)
            return;
        RoundState = RoundState.WaitClaim;
        AnalyzeMgr.SendActivRank(rank);
    }

    static ConfPCRank RowOf(int position) => ConfPCRank.Data[Data.PersonConfigId[position]];

    static void ResetConfigId()
    {
        for (int i = 0; i < Data.PersonConfigId.Count; i++)
            Data.PersonConfigId[i] = i;
    }

    /// <summary>Deals the opponents their rows; the player keeps the first.</summary>
    static void RandomConfigId()
    {
        // Starting from 0 to 4 in order and only swapping entries keeps the rows distinct, so no
        // two racers share one.
        ResetConfigId();
        var ids = Data.PersonConfigId;
        for (int i = 1; i < RacerCount; i++)
        {
            int other = Dice.Rules.Range(1, RacerCount);
            (ids[i], ids[other]) = (ids[other], ids[i]);
        }
    }
}
