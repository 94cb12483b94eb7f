namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflyRewardUI : BaseUI;
