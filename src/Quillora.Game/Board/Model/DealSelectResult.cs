namespace Quillora.Game.Board.Model;

/// <param name="LetterData">The tile that joined or left the path, if one did.</param>
public readonly record struct DealSelectResult(DealSelectType Type, LetterData? LetterData);
