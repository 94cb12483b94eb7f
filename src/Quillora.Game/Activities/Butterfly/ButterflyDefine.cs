namespace Quillora.Game.Activities.Butterfly;

public static class ButterflyDefine
{
    public const int UnlockLevel = 20;

    /// <summary>A scene fills in cycles: each hatches one butterfly of every tier, in order.</summary>
    public const int Tiers = 4, Cycles = 3, SceneButterflies = Tiers * Cycles;

    /// <summary>The coins that a complete scene pays.</summary>
    public const int SceneReward = 50;

    /// <summary>From this many words on, a grid is large.</summary>
    public const int LargeGridWords = 13;

    /// <summary>The chrysalises hidden in a small grid, and in a large one.</summary>
    public static readonly IReadOnlyList<int> LevelChrysalisCount = [2, 3];
}
