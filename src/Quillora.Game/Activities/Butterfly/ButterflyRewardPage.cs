namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflyRewardPage : GamePage<ButterflyRewardUI>;
