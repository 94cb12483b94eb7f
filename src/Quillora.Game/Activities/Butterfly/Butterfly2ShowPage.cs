namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly2ShowPage : GamePage<Butterfly2ShowUI>;
