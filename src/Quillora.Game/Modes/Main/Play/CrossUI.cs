namespace Quillora.Game.Modes.Main.Play;

// TODO
public sealed class CrossUI() : BaseUI(backdrop: false);
