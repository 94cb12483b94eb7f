using Quillora.Game.Board.Props;

namespace Quillora.Game.Activities.Quiz;

// The reward quiz: a run of questions that fills a purse.
public sealed partial class QuizMgr
{
    /// <returns>Whether the option is right.</returns>
    public bool DoSelectQuizRewardFinish(int index)
    {
        Messager.Dispatch(MessageCmd.QuizSelectFinish);
        bool right = Data.CheckIsAnswer(index);
        Data.UpdateLevelQuizRewardCount();
        Data.UpdateRewardCoinCount(right);
        if (Data.IsFinishQuizReward())
        {
            Data.UpdateLastEnterLevel(Progress.LevelIndex);

            // Credited now, so that closing the game before the page has left loses nothing.
            PropsHandler.DoAddCoin(Data.RewardCoinCount, isView: false);
            AnalyzeMgr.SendCoinChange($"{Data.RewardCoinCount}", CoinsChange.SourceEnum.SourceQuizReward, 0);
        }
        FinishQuestion(right);
        return right;
    }

    /// <param name="toUIType">Home keeps the run for next time; CrossFinish follows its last answer.</param>
    public void EndQuizRewardMode(UIType toUIType)
    {
        if (_isEnding)
            return;

        SetEnding(true);
        UIMgr.Inst.ClosePage(UIType.RewardQuiz);
        if (toUIType == UIType.Home)
            CommonHandler.OpenHomePage(inAnim: true, UIType.RewardQuiz);
        else if (toUIType == UIType.CrossFinish)
        {
            AnalyzeMgr.SendQuizRewardLevelClearRecord();

            // An empty purse gets no reward dialog, which would otherwise clear the run.
            if (Data.RewardCoinCount == 0)
                CleanRewardQuiz();
            CommonHandler.ShowInterstitial(() => UIMgr.Inst.OpenPage(UIType.CrossFinish, UIType.RewardQuiz));
        }
    }

    public void CleanRewardQuiz() => Data.QuizRewardClean();
}
