namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizWrongRewardUI : BaseUI;
