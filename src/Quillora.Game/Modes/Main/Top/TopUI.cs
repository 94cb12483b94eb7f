namespace Quillora.Game.Modes.Main.Top;

// TODO
public sealed class TopUI() : BaseUI(backdrop: false);
