namespace Quillora.Game.Board.Props;

// TODO
public sealed class PropsUI() : BaseUI(backdrop: false);
