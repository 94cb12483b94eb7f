using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Activities.Quiz;

/// <summary>What the two quiz pages share. Only the quiz mode closes them, so that something else always opens.</summary>
public abstract class QuestionPage<TUI> : GamePage<TUI> where TUI : QuestionUI
{
    protected const float TitleAnimTime = 0.3f, OptionAnimTime = 0.2f;

    bool _responseOperate = true;

    public override bool OnBack()
    {
        if (IsPlaying || !IsOpening || !_responseOperate || !QuizMgr.Inst.IsAsking)
            return false;
        LeaveForHome();
        return true;
    }

    public override void OnReveal() => Messager.Dispatch(MessageCmd.TopRefresh, TopState.Quiz);

    protected abstract void LeaveForHome();

    protected override void Init() => CanPlaySound = false;

    protected override void AddEvent() =>
        Listen(MessageCmd.QuizSelectFinish, () => Array.ForEach(Ui.AnswerOptions, option => option.OnSelectFinish()));

    protected override void PlayInAnimation(Action callback)
    {
        Ui.QuestionInfoText.Alpha = 0;
        Array.ForEach(Ui.AnswerOptions, option => option.Alpha = 0);
        Restart().Append(Ui.Content.Scaled(0).ScaleTo(1, InDuration)).Append(FadeIn()).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback) =>
        Restart().Append(Ui.Content.ScaleTo(0, OutDuration)).Join(FadeOut(OutDuration)).OnComplete(callback);

    /// <summary>Shows the current question.</summary>
    protected virtual void NewGame()
    {
        var question = QuizDataMgr.Inst.GetCurrentQuizInfo();
        Ui.QuestionInfoText.Text = question?.quizTitle ?? "";
        foreach (var (index, option) in Ui.AnswerOptions.Index())
            option.NewGame(question?.quizAnswer?[index] ?? "", QuizDataMgr.Inst.CheckIsAnswer(index));
    }

    /// <summary>Whether the answers, the top bar and the back key respond.</summary>
    protected void SetResponseOperate(bool responds)
    {
        _responseOperate = responds;
        Messager.Dispatch(MessageCmd.QuizAnswerOptionBan, responds);
        Messager.Dispatch(MessageCmd.TopClick, responds);
    }

    /// <summary>A timeline in place of whichever the page was playing.</summary>
    protected Sequence Restart()
    {
        Ui.KillTweens();
        return new Sequence(Ui);
    }

    /// <summary>The question, then each answer in turn.</summary>
    protected Sequence FadeIn() => Ui.AnswerOptions.Aggregate(
        new Sequence(Ui).Append(Ui.QuestionInfoText.FadeTo(1, TitleAnimTime)),
        (steps, option) => steps.Append(option.FadeTo(1, OptionAnimTime)));

    /// <summary>The question and the answers together.</summary>
    protected Sequence FadeOut(float questionTime) => Ui.AnswerOptions.Aggregate(
        new Sequence(Ui).Append(Ui.QuestionInfoText.FadeTo(0, questionTime)),
        (steps, option) => steps.Join(option.FadeTo(0, OptionAnimTime)));
}
