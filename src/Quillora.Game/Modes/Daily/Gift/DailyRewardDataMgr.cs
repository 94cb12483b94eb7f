namespace Quillora.Game.Modes.Daily.Gift;

/// <summary>Today's gift, read and written in the saved record.</summary>
public sealed class DailyRewardDataMgr
{
    public static DailyRewardDataMgr Inst { get; private set; } = null!;

    /// <summary>The coins in each box; empty until the free one is opened.</summary>
    public List<int> RewardCounts => Saved.RewardCounts;

    /// <summary>For each box, 1 if it is open; empty until the free one is.</summary>
    public List<int> RewardStates => Saved.RewardStates;

    /// <summary>The day that the boxes belong to.</summary>
    public DateTime OpenRewardTime => Saved.OpenRewardTime;

    /// <summary>The popup has been shown on that day.</summary>
    public bool OpenInToday => Saved.OpenInToday;

    static DailyRewardData Saved => StoreRoot.Inst.DailyReward;

    public static void Create() => Inst = new DailyRewardDataMgr();

    public void SetOpenRewardTime(DateTime time) => Saved.OpenRewardTime = time;

    public void SetOpenInToday(bool shown) => Saved.OpenInToday = shown;
}
