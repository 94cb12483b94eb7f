namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwResultRewardPage : GamePage<LutwResultRewardUI>;
