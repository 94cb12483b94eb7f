namespace Quillora.Game.Board.Rewards;

// TODO
public sealed class RewardUI : BaseUI;
