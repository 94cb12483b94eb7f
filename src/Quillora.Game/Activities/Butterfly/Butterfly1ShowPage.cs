namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly1ShowPage : GamePage<Butterfly1ShowUI>;
