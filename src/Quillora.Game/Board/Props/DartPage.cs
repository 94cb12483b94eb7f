namespace Quillora.Game.Board.Props;

// TODO
public sealed class DartPage : GamePage<DartUI>;
