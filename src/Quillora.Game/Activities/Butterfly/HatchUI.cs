namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class HatchUI : BaseUI;
