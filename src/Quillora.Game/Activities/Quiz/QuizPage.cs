/*
 * Shows the current question when prepared, the next one on RetryQuiz, and fades the texts out on
 * ShowQuizReward. Judging an answer is left to the option and QuizMgr.
 */
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Activities.Quiz;

/// <summary>The classic quiz: one question, and another for each retry.</summary>
public sealed class QuizPage : QuestionPage<QuizUI>
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CommonHandler.DoSetCurrentScr(Scr.Quiz);
        NewGame();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.Quiz);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen(MessageCmd.RetryQuiz, RetryGame);
        Listen(MessageCmd.ShowQuizReward, OnShowReward);
    }

    protected override void LeaveForHome() => QuizMgr.Inst.EndGameMode(UIType.Home);

    void OnShowReward() => Restart().Append(FadeOut(OutDuration));

    void RetryGame()
    {
        SetResponseOperate(false);
        // The index moved on when the last answer was handed in, so this shows a new question.
        NewGame();
        Restart().Append(FadeIn()).OnComplete(() => SetResponseOperate(true));
    }
}
