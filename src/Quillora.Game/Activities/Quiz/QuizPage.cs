namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizPage : GamePage<QuizUI>;
