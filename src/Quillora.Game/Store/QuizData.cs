/*
 * Keeps the position, counts and time of both quizzes in the saved state. Its initial values and
 * those of Reset agree, including the -1 of QuizFlIndex, so a save without that key also counts as
 * having no question drawn.
 */
namespace Quillora.Game.Store;

/// <summary>Both quizzes.</summary>
public sealed class QuizData : IStoreData
{
    public int LastEnterQuizLevel;
    public int QuizIndex;

    /// <summary>The current question of the experiment's variant; -1 until one is drawn.</summary>
    public int QuizFlIndex = -1;

    public int RewardLevelFinishCount;
    public int ContinueCount;
    public bool HasShowRewardQuizGuide;
    public int RewardCoinCount;
    public float Time;

    public void Reset()
    {
        LastEnterQuizLevel = 0;
        QuizIndex = 0;
        QuizFlIndex = -1;
        RewardLevelFinishCount = 0;
        ContinueCount = 0;
        HasShowRewardQuizGuide = false;
        RewardCoinCount = 0;
        Time = 0;
    }
}
