namespace Quillora.Game.Activities.Lutw;

public static class LutwDefine
{
    public const int RacerCount = 10, ContinentCount = 7;

    /// <summary>The coins for finishing first, second and third.</summary>
    public static readonly IReadOnlyList<int> RewardCoinCountArray = [30, 15, 5];
}
