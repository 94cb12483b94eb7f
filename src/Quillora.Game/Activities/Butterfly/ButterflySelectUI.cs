namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflySelectUI : BaseUI;
