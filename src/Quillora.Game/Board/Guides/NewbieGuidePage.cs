namespace Quillora.Game.Board.Guides;

// TODO
public sealed class NewbieGuidePage : GamePage<NewbieGuideUI>;
