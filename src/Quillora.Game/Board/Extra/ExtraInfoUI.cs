namespace Quillora.Game.Board.Extra;

// TODO
public sealed class ExtraInfoUI : BaseUI;
