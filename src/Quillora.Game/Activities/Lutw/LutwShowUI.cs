namespace Quillora.Game.Activities.Lutw;

// TODO
public sealed class LutwShowUI : BaseUI;
