namespace Quillora.Game.Modes.Main.Background;

// TODO
public sealed class BackgroundUI() : BaseUI(backdrop: false);
