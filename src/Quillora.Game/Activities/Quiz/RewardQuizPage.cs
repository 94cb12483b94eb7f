namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class RewardQuizPage : GamePage<RewardQuizUI>;
