namespace Quillora.Game.Board.Props;

// TODO
public sealed class PropsPage : GamePage<PropsUI>;
