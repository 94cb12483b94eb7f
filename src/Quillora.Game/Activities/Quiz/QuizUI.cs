/*
 * Adds nothing to QuestionUI but a concrete type for QuizPage.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class QuizUI : QuestionUI;
