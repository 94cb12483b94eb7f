namespace Quillora.Game.Board.Guides;

// TODO
public sealed class ExtraGuidePage : GamePage<ExtraGuideUI>;
