namespace Quillora.Game.Activities.Quiz;

// TODO
public sealed class RewardQuizGuidePage : GamePage<RewardQuizGuideUI>;
