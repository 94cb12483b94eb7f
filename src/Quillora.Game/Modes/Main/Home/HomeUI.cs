namespace Quillora.Game.Modes.Main.Home;

// TODO
public sealed class HomeUI() : BaseUI(backdrop: false);
