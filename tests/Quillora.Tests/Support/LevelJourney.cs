namespace Quillora.Tests.Support;

/// <summary>The base of journeys that begin on the board of a main level.</summary>
public abstract class LevelJourney : Journey
{
    /// <summary>Enters the level from the home page, as a player who is done with today's gift and the quiz.</summary>
    /// <param name="arrange">Changes the saved state before the level starts.</param>
    protected void Enter(int levelIndex, Action? arrange = null, string options = "")
    {
        Begin(SavedGame.AtLevel(levelIndex).PastQuiz().PastGift("2025-03-05"), $"--now 2025-03-05T10:00:00 {options}");
        Play("until Home");
        arrange?.Invoke();
        Play("tap Home/Play\nuntil Cross\nwait 0.5");
    }
}
