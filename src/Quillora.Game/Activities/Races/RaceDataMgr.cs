using System.Runtime.InteropServices;

namespace Quillora.Game.Activities.Races;

/// <summary>
/// What the two races share: the player at position 0 and simulated racers after, each with a true progress and a copy
/// of it taken while online. Ranks, and all that is shown, come from the copy.
/// </summary>
public abstract class RaceDataMgr(int racerCount) : ActivityDataBase
{
    public const int Player = 0;

    /// <summary>How many of the first ranks win a prize.</summary>
    public const int Podium = 3;

    protected const int UnlockLevel = 36;
    const float MissingProgress = 12;
    const int NeverRanked = -1;

    readonly List<int> _personRank = new(racerCount);

    /// <summary>The player's whole points at the last ranking.</summary>
    public int LastGenerateRankProgress { get; private set; } = NeverRanked;

    protected abstract List<float> PersonProgress { get; }

    protected abstract List<float> PersonNotNetProgress { get; }

    /// <summary>Without the player: the first name is position 1's.</summary>
    protected abstract List<string> AIName { get; }

    public override void Init(int level)
    {
        base.Init(level);
        CheckPerson();
    }

    /// <summary>Whether the device is online. If it is, the copy is brought up to date.</summary>
    public bool SyncIfOnline()
    {
        bool online = NetworkMgr.IsNetworkAvailable();
        if (online)
            SyncNotNetProgress();
        return online;
    }

    public virtual void SyncNotNetProgress()
    {
        Copy(PersonProgress, PersonNotNetProgress);
        GenerateRank();
    }

    /// <summary>
    /// Ranks by whole points, ties going to the lower position, but only if the player's whole points have changed.
    /// </summary>
    public void GenerateRank()
    {
        if (Points(Player) == LastGenerateRankProgress)
            return;
        LastGenerateRankProgress = Points(Player);
        int? before = _personRank.Count > 0 ? _personRank[Player] : null;
        var order = Enumerable.Range(0, racerCount).OrderByDescending(Points).ToList();
        _personRank.Clear();
        _personRank.AddRange(Enumerable.Range(0, racerCount).Select(position => order.IndexOf(position) + 1));
        OnRanked(before, _personRank[Player]);

        int Points(int position) => (int)GetPersonNotNetProgress(position);
    }

    public int GetPlayerRank() => GetPersonRank(Player);

    /// <summary>From 1, as of the last ranking: it outlives the clearing of a round.</summary>
    public int GetPersonRank(int position)
    {
        if (_personRank.Count == 0)
            GenerateRank();
        return _personRank[position];
    }

    public float GetPlayerNotNetProgress() => GetPersonNotNetProgress(Player);

    public float GetPersonNotNetProgress(int position) => PersonNotNetProgress.ElementAtOrDefault(position);

    public float GetPersonProgress(int position) => position < PersonProgress.Count ? PersonProgress[position] : MissingProgress;

    public string GetAIName(int position) => AIName.ElementAtOrDefault(position - 1) ?? "";

    /// <param name="range">Its two ends, one fixed value, or nothing for 0.</param>
    protected static float GetRandomProgress(float[] range) =>
        range is [var low, var high, ..] ? Dice.Rules.Range(low, high) : range.FirstOrDefault();

    protected static void Pad<T>(List<T> list, int count, T filler) =>
        list.AddRange(Enumerable.Repeat(filler, Math.Max(count - list.Count, 0)));

    protected static void Zero<T>(List<T> list) where T : struct => CollectionsMarshal.AsSpan(list).Clear();

    protected void Copy(List<float> from, List<float> to)
    {
        for (int i = 0; i < racerCount; i++)
            to[i] = from[i];
    }

    /// <summary>Lengthens the saved lists that are too short.</summary>
    protected virtual void CheckPerson()
    {
        Pad(PersonProgress, racerCount, 0);
        Pad(PersonNotNetProgress, racerCount, 0);
        Pad(AIName, racerCount - 1, "");
    }

    /// <summary>Ranks a new round's starting line, although the player's points may be what they were.</summary>
    protected void RankAfresh()
    {
        LastGenerateRankProgress = NeverRanked;
        SyncNotNetProgress();
    }

    /// <summary>Gives the opponents distinct names, as far as the table has them.</summary>
    /// <returns>The rows drawn.</returns>
    protected List<int> InitName()
    {
        var rows = Enumerable.Range(0, ConfCommonName.Data.Count).ToList();
        Dice.Rules.Shuffle(rows);
        var drawn = rows.Take(racerCount - 1).ToList();
        foreach (var (opponent, id) in drawn.Index())
            AIName[opponent] = ConfCommonName.Get(id)?.Default ?? AIName[opponent];
        return drawn;
    }

    /// <param name="before">The player's rank at the ranking before, if this run has had one.</param>
    protected virtual void OnRanked(int? before, int rank) { }
}
