namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizUI() : BaseUI(backdrop: false);
