namespace Quillora.Game.Modes.Main.Finish;

// TODO
public sealed class CrossFinishUI() : BaseUI(backdrop: false);
