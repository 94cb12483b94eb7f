namespace Quillora.Game.Board.Rewards;

// TODO
public sealed class RewardTvUI() : BaseUI(backdrop: false);
