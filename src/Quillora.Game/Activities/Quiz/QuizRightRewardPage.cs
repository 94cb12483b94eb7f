namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class QuizRightRewardPage : GamePage<QuizRightRewardUI>;
