namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class HatchPage : GamePage<HatchUI>;
