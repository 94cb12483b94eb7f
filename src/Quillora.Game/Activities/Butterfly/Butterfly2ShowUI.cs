namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly2ShowUI : BaseUI;
