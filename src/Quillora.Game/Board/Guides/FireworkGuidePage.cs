namespace Quillora.Game.Board.Guides;

// TODO
public sealed class FireworkGuidePage : GamePage<FireworkGuideUI>;
