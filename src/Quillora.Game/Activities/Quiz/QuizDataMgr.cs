using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Activities.Quiz;

/// <summary>The current question, the time spent on a quiz, and the reward quiz's run and purse.</summary>
public sealed class QuizDataMgr
{
    const int FirstRightCoins = 2, FurtherRightCoins = 3;

    QuizConfigData? _quizConfigData;
    double _timeStart;
    bool _pause = true;

    public static QuizDataMgr Inst { get; private set; } = null!;

    public int QuestionCount => _quizConfigData?.GetLevelsCount() ?? 0;

    /// <summary>The position of the next question. The alternative list keeps its own, and begins anywhere.</summary>
    public int QuizIndex
    {
        get
        {
            if (!AbTestMgr.Inst.IsQuizFl)
                return Data.QuizIndex;
            if (Data.QuizFlIndex < 0)
                Data.QuizFlIndex = Dice.Rules.Range(0, QuestionCount);
            return Data.QuizFlIndex;
        }
        private set => (AbTestMgr.Inst.IsQuizFl ? ref Data.QuizFlIndex : ref Data.QuizIndex) = value;
    }

    /// <summary>The main level index at which the last quiz was answered.</summary>
    public int LastEnterLevel => Data.LastEnterQuizLevel;

    /// <summary>Questions answered in this run.</summary>
    public int RewardLevelFinishCount => Data.RewardLevelFinishCount;

    /// <summary>Right answers in a row in this run.</summary>
    public int ContinueCount => Data.ContinueCount;

    /// <summary>The purse.</summary>
    public int RewardCoinCount => Data.RewardCoinCount;

    /// <summary>What the latest right answer added to the purse.</summary>
    public int StreakCoins => ContinueCount > 1 ? FurtherRightCoins : FirstRightCoins;

    public bool HasShowRewardQuizGuide => Data.HasShowRewardQuizGuide;

    static QuizData Data => StoreRoot.Inst.Quiz;

    public static void Create()
    {
        Inst = new QuizDataMgr();

        // The game ended between a run's last answer, which paid the purse, and its reward dialog.
        if (Inst.IsFinishQuizReward())
            Inst.QuizRewardClean();
    }

    public void InitQuizConfigData() => _quizConfigData = new QuizConfigData();

    /// <summary>A position past the end, as after a shorter file was shipped, starts again from the first question.</summary>
    /// <returns>Null only if there are no questions.</returns>
    public SingleQuizConfig? GetCurrentQuizInfo()
    {
        if (QuizIndex < 0 || QuizIndex >= QuestionCount)
            QuizIndex = 0;
        return _quizConfigData?.GetQuizLevelConfig(QuizIndex);
    }

    public bool CheckIsAnswer(int index) =>
        GetCurrentQuizInfo() is { } question && question.quizAnswer?.ElementAtOrDefault(index) is { } option
        && option == question.rightAnswer;

    public void MoveQuizIndex() => QuizIndex = QuizIndex + 1 < QuestionCount ? QuizIndex + 1 : 0;

    public void UpdateLastEnterLevel(int levelIndex) => Data.LastEnterQuizLevel = levelIndex;

    public void UpdateHasShowRewardQuizGuide() => Data.HasShowRewardQuizGuide = true;

    public void UpdateLevelQuizRewardCount() => Data.RewardLevelFinishCount++;

    public void UpdateRewardCoinCount(bool isAnswer)
    {
        Data.ContinueCount = isAnswer ? ContinueCount + 1 : 0;
        if (isAnswer)
            Data.RewardCoinCount += StreakCoins;
    }

    public bool IsFinishQuizReward() => RewardLevelFinishCount >= QuizDefine.RunLength;

    public void QuizRewardClean() => Data.RewardLevelFinishCount = Data.ContinueCount = Data.RewardCoinCount = 0;

    public void MakeTimeToZero() => Data.Time = 0;

    public void TimingStart()
    {
        if (_pause)
            (_pause, _timeStart) = (false, Clock.Elapsed);
    }

    public void TimingPause()
    {
        if (!_pause)
            Data.Time += (float)(Clock.Elapsed - _timeStart);
        _pause = true;
    }
}
