namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly1ShowUI : BaseUI;
