namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly3ShowPage : GamePage<Butterfly3ShowUI>;
