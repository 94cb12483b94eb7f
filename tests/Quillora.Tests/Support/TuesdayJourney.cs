namespace Quillora.Tests.Support;

/// <summary>The base of journeys of a player who knows the game, and has turned down today's gift.</summary>
public abstract class TuesdayJourney : Journey
{
    /// <summary>Ends on the home page, on a Tuesday morning.</summary>
    protected void BeginAt(int levelIndex, string options = "", bool rewardQuiz = false)
    {
        var player = SavedGame.AtLevel(levelIndex).PastTips().PastGift("2025-03-04");
        Begin(player, $"--now 2025-03-04T10:00:00 {options}", rewardQuiz);
        Play("until Home");
    }
}
