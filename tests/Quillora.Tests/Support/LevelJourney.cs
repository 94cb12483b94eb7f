using Quillora.Driver.Playing;

namespace Quillora.Tests.Support;

/// <summary>The base of journeys that begin on the board of one of the first twenty main levels.</summary>
public abstract class LevelJourney : Journey
{
    const int SectionLength = 4;

    /// <summary>Enters the level from the home page, as a player who is done with today's gift and the quiz.</summary>
    /// <param name="arrange">Changes the saved state before the level starts.</param>
    protected void Enter(int levelIndex, Action? arrange = null, string options = "")
    {
        int section = Math.DivRem(levelIndex, SectionLength, out int level);
        Begin($$"""
            {
              "Version": 2,
              "Cross": {"LevelIndex": {{levelIndex}}, "VerseSection": {{section}}, "VerseLevel": {{level}}},
              "Quiz": {"LastEnterQuizLevel": {{levelIndex}}},
              "DailyReward": {"OpenRewardTime": "2025-03-05T09:00:00", "OpenInToday": true}
            }
            """, $"--now 2025-03-05T10:00:00 {options}");
        Play("until Home");
        arrange?.Invoke();
        Play("tap Home/Play\nuntil Cross\nwait 0.5");
    }

    protected static bool Shows(string path) => Sight.Find(path) != null;

    protected static string? TextAt(string path) => (Sight.Find(path) as Label)?.Text;
}
