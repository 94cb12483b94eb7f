/*
 * Runs the reward quiz on one page, from the first unanswered question to the end of the run. A
 * click on an option updates QuizDataMgr and then sends RefreshQuizReward. RefreshView bans input,
 * counts the purse up or waits, and then either fades in the next question or ends the run.
 */
using Quillora.Game.Board.Guides;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Activities.Quiz;

/// <summary>The reward quiz: a run of questions on one page, beside the purse that they fill.</summary>
public sealed class RewardQuizPage : QuestionPage<RewardQuizUI>
{
    const float CountTime = 1, WrongTime = 1.5f, LastAnswerTime = 1, ChangeTime = 0.5f;

    int _lastCoinCount;

    static QuizDataMgr Data => QuizDataMgr.Inst;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.Quiz);
        // A run left for home keeps its purse, so this can start above zero.
        ShowPurse(Data.RewardCoinCount);
        NewGame();
        UpdateProgressFlag();
        SoundMgr.Inst.PlaySound(AudioIndex.GameStart);
        SoundMgr.Inst.PlayMusic(AudioIndex.Cross);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Publish(NamedPosition.CoinPackagePos, Ui.Icon);
        Listen(MessageCmd.RefreshQuizReward, RefreshView);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        GuideHandler.TryShowRewardQuizGuide();
    }

    protected override void NewGame()
    {
        Messager.Dispatch(MessageCmd.UpdateQuizLevel);
        base.NewGame();
    }

    protected override void LeaveForHome() => QuizMgr.Inst.EndQuizRewardMode(UIType.Home);

    // The finish page's bar counts a chapter's quizzes among its steps.
    static void UpdateProgressFlag()
    {
        var progress = CrossDataMgr.Inst.StageData;
        if (progress.VerseLevel == QuizDefine.ShowQuizLevels[0])
            progress.UpdateShouldAddOne(true);
        else if (progress.VerseLevel == QuizDefine.ShowQuizLevels[1])
            progress.UpdateShouldAddTwo(true);
    }

    /// <summary>
    /// Also remembers the number on show, which is where the next count begins.
    /// </summary>
    void ShowPurse(float coins) => Ui.CoinCountText.Text = $"{_lastCoinCount = (int)coins}";

    void RefreshView(bool isCorrect)
    {
        SetResponseOperate(false);
        var steps = Restart();
        if (isCorrect)
        {
            Ui.CoinPackageAni.Play(RewardQuizUI.PurseCollect);
            // The purse has already grown by now: a second right answer in a row counts from 2 to
            // 5.
            steps.Append(Tween.Number(Ui, _lastCoinCount, Data.RewardCoinCount, CountTime, ShowPurse));
        }
        else
            steps.Wait(WrongTime);

        if (Data.IsFinishQuizReward())
            steps.Wait(LastAnswerTime).OnComplete(EndRun);
        else
        {
            // The 0.3 fade and the 0.2 wait add up to ChangeTime, so the texts change while they
            // are invisible.
            steps.Append(FadeOut(TitleAnimTime)).Wait(ChangeTime - TitleAnimTime).Call(NewGame).Append(FadeIn())
                .OnComplete(() => SetResponseOperate(true));
        }
    }

    void EndRun()
    {
        IsDestroy = true;
        // No question fades in after the last answer, so the ban on the top bar has to be lifted
        // here.
        SetResponseOperate(true);
        QuizMgr.Inst.EndQuizRewardMode(UIType.CrossFinish);
    }
}
