namespace Quillora.Game.Activities.Quiz;

/// <summary>A question, as the file holds it.</summary>
public sealed class SingleQuizConfig
{
    public int id;
    public string? quizTitle;
    public List<string>? quizAnswer;

    /// <summary>An option is right if it has exactly this text.</summary>
    public string? rightAnswer;
}
