namespace Quillora.Game.Modes.Daily;

public static class DailyDefine
{
    /// <summary>The main level index at which the daily puzzle opens.</summary>
    public const int UnlockDailyLevel = 19;

    /// <summary>The months that have pictures of their own. Every later one shows the first month's.</summary>
    public const int MonthMax = 12;

    /// <summary>The words of the smallest puzzle, which has the star table's first row.</summary>
    public const int MinWordCount = 8;

    public const int OneMonthMaxImage = 4, OneDayMaxStar = 3;

    /// <summary>The first album month.</summary>
    public static readonly DateTime StartTime = new(2022, 4, 1);

    /// <summary>The coins that each of a month's pictures pays.</summary>
    public static readonly IReadOnlyList<int> Rewards = [25, 50, 100, 500];

    /// <summary>The stars that each of a month's pictures needs.</summary>
    public static readonly IReadOnlyList<int> MaxStars = [5, 10, 20, 40];
}
