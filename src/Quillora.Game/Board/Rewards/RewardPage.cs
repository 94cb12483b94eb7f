namespace Quillora.Game.Board.Rewards;

// TODO
public sealed class RewardPage : GamePage<RewardUI>;
