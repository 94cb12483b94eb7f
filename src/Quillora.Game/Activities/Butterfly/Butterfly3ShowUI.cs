namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class Butterfly3ShowUI : BaseUI;
