namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwResultUI : BaseUI;
