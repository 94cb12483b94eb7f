namespace Quillora.Game.Modes.Main.Verses;

// TODO
public sealed class VerseInfoUI : BaseUI;
