namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwResultPage : GamePage<LutwResultUI>;
