namespace Quillora.Game.Activities.Quiz;

// TODO: only what analytics reads.
public sealed class QuizDataMgr
{
    public static QuizDataMgr Inst { get; private set; } = new();

    public int QuizIndex => StoreRoot.Inst.Quiz.QuizIndex;

    public static void Create() => Inst = new QuizDataMgr();

    public bool HasShowRewardQuizGuide => false;

    public void UpdateHasShowRewardQuizGuide() { }

    public void InitQuizConfigData() { }
}
