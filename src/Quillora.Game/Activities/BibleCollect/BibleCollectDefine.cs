namespace Quillora.Game.Activities.BibleCollect;

public static class BibleCollectDefine
{
    public const int UnlockLevel = 20;

    /// <summary>From this many words on, a grid is large.</summary>
    public const int LargeGridWords = 13;

    /// <summary>The Bibles hidden in a small grid, and in a large one.</summary>
    public static readonly IReadOnlyList<int> LevelBibleCount = [2, 3];

    /// <summary>For each plant, the seconds from the light leaving the Bible to the plant appearing.</summary>
    public static readonly IReadOnlyList<float> DelayShowAppear = [0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.7f, 0.4f];

    /// <summary>For each plant, the seconds that its light takes to the album button.</summary>
    public static readonly IReadOnlyList<float> EffectFlyTime = [1f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.5f, 0.85f];
}
