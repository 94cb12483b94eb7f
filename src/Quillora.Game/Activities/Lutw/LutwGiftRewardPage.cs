namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwGiftRewardPage : GamePage<LutwGiftRewardUI>;
