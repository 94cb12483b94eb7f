using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

/// <summary>The base of journeys that start on the home page of a player some way into the main levels.</summary>
public abstract class ScreenJourney : Journey
{
    protected static IEnumerable<string> Texts => Sight.Labels().Select(label => label.Text);

    /// <summary>Today's gift, the one-time tips and the quiz due here are behind this player.</summary>
    /// <param name="online">Offline there are no races and no adverts.</param>
    protected void BeginAt(int level, int section, int place, bool rewardQuiz = false, bool online = false)
    {
        Begin($$"""
            {
              "Cross": { "LevelIndex": {{level}}, "VerseSection": {{section}}, "VerseLevel": {{place}} },
              "Shop": { "IsRemoveAd": true },
              "Quiz": { "LastEnterQuizLevel": {{level}} },
              "DailyReward": { "OpenRewardTime": "2025-03-05T09:00:00", "OpenInToday": true },
              "Guide": {
                "HasShowHintGuide": true, "HasShowFireworkGuide": true, "HasShowExtraGuide": true,
                "HasShowRateUsGuide": true, "HasShowDailyGuide": true, "HasUserSurvey": true
              },
              "Clearance": { "HasShowGuide": true },
              "BibleCollect": { "HasShowHelpGuide": true, "HasShowCollectGuide": true }
            }
            """, online ? "" : "--set Online=false --set Adverts=NoFill", rewardQuiz);
        Play("until Home\nwait 1");
    }
}
