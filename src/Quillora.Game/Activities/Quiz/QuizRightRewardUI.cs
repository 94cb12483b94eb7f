namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizRightRewardUI : BaseUI;
