namespace Quillora.Game.Board.Guides;

// TODO
public sealed class HintGuideUI : BaseUI;
