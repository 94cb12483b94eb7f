namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class RewardQuizRewardPage : GamePage<RewardQuizRewardUI>;
