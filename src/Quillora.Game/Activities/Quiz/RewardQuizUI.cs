namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class RewardQuizUI() : BaseUI(backdrop: false);
