namespace Quillora.Game.Board.Extra;

// TODO
public sealed class ExtraPage : GamePage<ExtraUI>;
