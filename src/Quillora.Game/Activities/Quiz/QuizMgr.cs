using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Activities.Quiz;

/// <summary>The game mode that stands between two main levels. The classic quiz asks one question for a fixed prize.</summary>
public sealed partial class QuizMgr
{
    const float InterstitialDelay = 0.5f, RightDialogDelay = 1, WrongDialogDelay = 1.5f;

    bool _isEnding = true;

    public static QuizMgr Inst { get; private set; } = null!;

    /// <summary>A question is up and may be answered or left.</summary>
    public bool IsAsking => !_isEnding;

    static QuizDataMgr Data => QuizDataMgr.Inst;

    static StageData Progress => CrossDataMgr.Inst.StageData;

    public static void Create() => Inst = new QuizMgr();

    /// <summary>Whether a quiz comes before the next main level.</summary>
    public bool CanStartQuiz() =>
        QuizDefine.ShowQuizLevels.Contains(Progress.VerseLevel) && Progress.LevelIndex != Data.LastEnterLevel
        && Data.QuestionCount > 0;

    /// <summary>Starts once the background has changed.</summary>
    public void TryStartGameMode() => Messager.Dispatch(MessageCmd.OnStartQuiz, StartGameMode);

    public void StartGameMode()
    {
        bool isRewardQuiz = AbTestMgr.Inst.IsQuizReward;
        SetEnding(false);
        if (!isRewardQuiz || Data.RewardLevelFinishCount == 0)
            Data.MakeTimeToZero();
        UIMgr.Inst.OpenPage(isRewardQuiz ? UIType.RewardQuiz : UIType.Quiz);
    }

    /// <returns>Whether the option is right.</returns>
    public bool DoSelectFinish(int index)
    {
        SetEnding(true);
        bool right = Data.CheckIsAnswer(index);
        Data.UpdateLastEnterLevel(Progress.LevelIndex);
        CommonHandler.ShowInterstitial(() => ShowVerdict(right), InterstitialDelay);
        AnalyzeMgr.SendQuizLevelClearRecord();
        FinishQuestion(right);
        return right;
    }

    /// <summary>Asks the next question on the same page.</summary>
    public void RetryStartGameMode()
    {
        Messager.Dispatch(MessageCmd.RetryQuiz);
        SetEnding(false);
        Data.MakeTimeToZero();
    }

    /// <param name="toUIType">Home leaves the question for next time; Cross goes on to the level.</param>
    public void EndGameMode(UIType toUIType)
    {
        SetEnding(true);
        UIMgr.Inst.ClosePage(UIType.Quiz);
        if (toUIType == UIType.Home)
        {
            CommonHandler.OpenHomePage(inAnim: true, UIType.Quiz);
            AnalyzeMgr.SendScrShow(ScrShow.SourceEnum.SourceMgScr, ScrShow.ScrNameEnum.ScrNameHomeScr);
        }
        else if (toUIType == UIType.Cross)
        {
            Data.UpdateLastEnterLevel(Progress.LevelIndex);
            CrossMgr.Inst.TryStartGameMode();
        }
    }

    public void OnLogicPause(bool logicPause)
    {
        if (_isEnding || logicPause)
            Data.TimingPause();
        else
            Data.TimingStart();
    }

    static void ShowVerdict(bool right)
    {
        UIMgr.Inst.SetInputActive(false);
        var (dialog, delay) = right ? (UIType.QuizRightReward, RightDialogDelay) : (UIType.QuizWrongReward, WrongDialogDelay);
        UIMgr.Inst.DelayOpenPage(dialog, delay, () =>
        {
            Messager.Dispatch(MessageCmd.ShowQuizReward);
            UIMgr.Inst.SetInputActive(true);
        });
        Messager.Dispatch(MessageCmd.QuizSelectFinish);
    }

    static void FinishQuestion(bool right)
    {
        AnalyzeMgr.SendQuizRecord(right);
        AnalyzeDataMgr.Inst.UpdateTotalQuizFinished();
        AnalyzeMgr.SendQuizFinishedCountGrtEvent();
        Data.MoveQuizIndex();
    }

    void SetEnding(bool isEnding)
    {
        _isEnding = isEnding;
        OnLogicPause(GameMgr.Inst.IsLogicPause);
    }
}
