/*
 * Sends quiz_record with the answer as right or wrong and the level as text.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A quiz question was answered.</summary>
public sealed class QuizRecord : TypedEvent
{
    public QuizRecord(AnswerStateEnum answerState, string curLevel)
        : base("quiz_record", ("answer_state", answerState), ("cur_level", curLevel)) { }

    public enum AnswerStateEnum { AnswerStateRight, AnswerStateWrong }
}
