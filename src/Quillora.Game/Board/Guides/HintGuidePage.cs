namespace Quillora.Game.Board.Guides;

// TODO
public sealed class HintGuidePage : GamePage<HintGuideUI>;
