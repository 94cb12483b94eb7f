namespace Quillora.Game.Activities.Quiz;

/// <summary>The looks of an answer button.</summary>
public enum QuizOptionType
{
    None,
    Normal,
    Right,
    Wrong,
}
