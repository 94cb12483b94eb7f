namespace Quillora.Game.Board.Rewards;

// TODO
public sealed class RewardTvPage : GamePage<RewardTvUI>;
