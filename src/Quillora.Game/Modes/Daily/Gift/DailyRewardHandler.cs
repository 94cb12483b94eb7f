using Quillora.Game.Modes.Main;

namespace Quillora.Game.Modes.Daily.Gift;

/// <summary>The daily gift's rules: three boxes each calendar day, the first free and the others for a video each.</summary>
public static class DailyRewardHandler
{
    const int Closed = 0, Opened = 1;

    static DailyRewardDataMgr Data => DailyRewardDataMgr.Inst;

    /// <summary>Only a later date is a new day, so setting the clock back brings no gift.</summary>
    public static bool IsNewDailyReward() => Data.OpenRewardTime.Date < Clock.Now.Date;

    /// <summary>Whether the popup should open by itself.</summary>
    public static bool CheckPopDailyReward()
    {
        ResetOnNewDay();
        return CheckHaveDailyReward() && CheckHaveFreeReward() && !Data.OpenInToday;
    }

    public static void ShowDailyReward()
    {
        ResetOnNewDay();
        Data.SetOpenInToday(true);
        UIMgr.Inst.QueuePage(UIType.DailyRewardGifts);
    }

    public static bool CheckHaveDailyReward() => CrossDataMgr.Inst.StageData.LevelIndex >= DailyRewardDefine.UnlockLevel;

    public static bool CheckHaveFreeReward() => !Data.RewardStates.Contains(Opened);

    /// <summary>Whether any box is still closed.</summary>
    public static bool CheckHaveReward() => Data.RewardStates.Count == 0 || Data.RewardStates.Contains(Closed);

    public static bool CheckIsOpened(int index) => Data.RewardStates.ElementAtOrDefault(index) == Opened;

    /// <returns>0 until the free box has been opened.</returns>
    public static int GetRewardCount(int index) => Data.RewardCounts.ElementAtOrDefault(index);

    /// <summary>Today's free amount. The day's first call fills the boxes so that this one holds it.</summary>
    public static int GetFreeRewardCount(int index)
    {
        int day = CommonDataMgr.Inst.GetUserInstallDays();
        var order = DailyRewardDefine.RewardOrder;
        int amount = day == 1 ? DailyRewardDefine.FirstDayReward : order[day % order.Count];
        var boxes = Data.RewardCounts;
        if (boxes.Count == 0 && IsBox(index))
        {
            boxes.AddRange(DailyRewardDefine.AllReward);
            boxes[boxes.IndexOf(amount)] = boxes[index];
            boxes[index] = amount;
        }
        return amount;
    }

    public static void OpenGift(int index)
    {
        while (IsBox(Data.RewardStates.Count))
            Data.RewardStates.Add(Closed);
        if (IsBox(index))
            Data.RewardStates[index] = Opened;
    }

    static bool IsBox(int index) => index >= 0 && index < DailyRewardDefine.AllReward.Count;

    static void ResetOnNewDay()
    {
        if (!IsNewDailyReward())
            return;
        Data.RewardCounts.Clear();
        Data.RewardStates.Clear();
        Data.SetOpenRewardTime(Clock.Now);
        Data.SetOpenInToday(false);
    }
}
