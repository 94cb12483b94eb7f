namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizMgr
{
    public static QuizMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new QuizMgr();

    public void OnLogicPause(bool pause) { }
}
