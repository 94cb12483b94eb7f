namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwShowPage : GamePage<LutwShowUI>;
