namespace Quillora.Game.Activities.Clearance;

public static class ClearanceDefine
{
    public const int UnlockLevel = 28;

    /// <summary>The main level index from which <see cref="HighLevelLimit"/> applies.</summary>
    public const int HighLevel = 90;

    /// <summary>The wins of the day with which each stage begins.</summary>
    public static readonly IReadOnlyList<int> LowLevelLimit = [0, 3, 8, 16], HighLevelLimit = [0, 3, 6, 12];
}
