namespace Quillora.Game.Board.Rewards;

/// <summary>Which form of the reward dialog is shown, if any.</summary>
public enum RewardPageType
{
    None,
    Claim,
    WatchMore,
}
