namespace Quillora.Game.Board.Extra;

// TODO
public sealed class ExtraUI() : BaseUI(backdrop: false);
