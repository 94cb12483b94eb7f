/*
 * Adds nothing to CoinRewardUI but a type for QuizRightRewardPage.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class QuizRightRewardUI : CoinRewardUI;
