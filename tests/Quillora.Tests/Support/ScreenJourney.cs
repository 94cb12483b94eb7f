namespace Quillora.Tests.Support;

/// <summary>The base of journeys that start on the home page of a player some way into the main levels.</summary>
public abstract class ScreenJourney : Journey
{
    /// <summary>Today's gift, the one-time tips and the quiz due here are behind this player.</summary>
    /// <param name="online">Offline there are no races and no adverts.</param>
    protected void BeginAt(int level, int section, int place, bool rewardQuiz = false, bool online = false)
    {
        var player = SavedGame.AtLevel(level).InChapter(section, place)
            .PastQuiz().PastTips().PastActivityGuides().PastGift("2025-03-05").With(""" "Shop": {"IsRemoveAd": true} """);
        Begin(player, online ? "" : "--set Online=false --set Adverts=NoFill", rewardQuiz);
        Play("until Home\nwait 1");
    }
}
