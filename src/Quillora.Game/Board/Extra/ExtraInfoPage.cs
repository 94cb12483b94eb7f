namespace Quillora.Game.Board.Extra;

// TODO
public sealed class ExtraInfoPage : GamePage<ExtraInfoUI>;
