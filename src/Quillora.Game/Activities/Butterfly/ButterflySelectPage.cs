namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflySelectPage : GamePage<ButterflySelectUI>;
