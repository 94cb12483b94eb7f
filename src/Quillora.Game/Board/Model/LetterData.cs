namespace Quillora.Game.Board.Model;

// TODO
public sealed class LetterData;
