namespace Quillora.Game.Activities.Quiz;

public static class QuizDefine
{
    public const int OptionCount = 4;

    /// <summary>Questions in a run of the reward quiz.</summary>
    public const int RunLength = 5;

    /// <summary>After how many levels of a chapter a quiz is offered.</summary>
    public static readonly IReadOnlyList<int> ShowQuizLevels = [2, 5];
}
