namespace Quillora.Tests.Support;

/// <summary>The base of journeys of a player who knows the game, and has turned down today's gift.</summary>
public abstract class TuesdayJourney : Journey
{
    /// <summary>Ends on the home page, on a Tuesday morning.</summary>
    /// <param name="levelIndex">Below 200, where the longest chapters begin.</param>
    protected void BeginAt(int levelIndex, string options = "", bool rewardQuiz = false)
    {
        var (section, level) = levelIndex < 20 ? Math.DivRem(levelIndex, 4) : Math.DivRem(levelIndex + 10, 6);
        Begin($$"""
            {
              "Version": 2,
              "Cross": {"LevelIndex": {{levelIndex}}, "VerseSection": {{section}}, "VerseLevel": {{level}}},
              "DailyReward": {"OpenRewardTime": "2025-03-04T09:00:00", "OpenInToday": true},
              "Guide": {
                "HasShowHintGuide": true, "HasShowDartGuide": true, "HasShowFireworkGuide": true, "HasShowExtraGuide": true,
                "HasShowRateUsGuide": true, "HasShowDailyGuide": true, "HasUserSurvey": true
              }
            }
            """, $"--now 2025-03-04T10:00:00 {options}", rewardQuiz);
        Play("until Home");
    }

    protected static void AssertOpen(UIType page, bool isOpen = true) =>
        Assert.True(UIMgr.Inst.IsOpen(page) == isOpen, $"{page} is {(isOpen ? "closed" : "open")}.");
}
