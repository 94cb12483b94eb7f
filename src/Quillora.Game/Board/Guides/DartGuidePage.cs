namespace Quillora.Game.Board.Guides;

// TODO
public sealed class DartGuidePage : GamePage<DartGuideUI>;
