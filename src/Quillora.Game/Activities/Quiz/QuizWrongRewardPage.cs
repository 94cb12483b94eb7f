namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizWrongRewardPage : GamePage<QuizWrongRewardUI>;
