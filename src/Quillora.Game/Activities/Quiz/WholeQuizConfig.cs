namespace Quillora.Game.Activities.Quiz;

/// <summary>A question file: its questions in the order in which they are asked.</summary>
public sealed class WholeQuizConfig
{
    public List<SingleQuizConfig?>? quizLevels;
}
