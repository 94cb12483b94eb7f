namespace Quillora.Game.Board.Guides;

// TODO
public sealed class NewbieGuideUI() : BaseUI(backdrop: false);
