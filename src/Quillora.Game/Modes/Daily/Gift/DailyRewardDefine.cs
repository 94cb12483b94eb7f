namespace Quillora.Game.Modes.Daily.Gift;

public static class DailyRewardDefine
{
    /// <summary>The main level index from which there is a daily gift.</summary>
    public const int UnlockLevel = 12;

    /// <summary>What the free box holds on the day of installation.</summary>
    public const int FirstDayReward = 40;

    /// <summary>What it holds afterwards, by the day since installation, round and round.</summary>
    public static readonly IReadOnlyList<int> RewardOrder = [40, 20, 30, 30];

    /// <summary>What the three boxes hold between them.</summary>
    public static readonly IReadOnlyList<int> AllReward = [20, 30, 40];
}
