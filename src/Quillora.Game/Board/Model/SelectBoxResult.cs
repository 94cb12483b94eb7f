namespace Quillora.Game.Board.Model;

/// <summary>What a finished swipe turned out to be.</summary>
public enum SelectBoxResult
{
    None,
    Error,
    Answer,
    Extra,
    RepeatAnswer,
    RepeatExtra,
    Single,
}
