namespace Quillora.Game.Board.Props;

// TODO
public sealed class DartUI : BaseUI;
