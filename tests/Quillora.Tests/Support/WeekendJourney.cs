using Quillora.Driver.Playing;

namespace Quillora.Tests.Support;

/// <summary>The base of journeys that begin at home on a Saturday, with butterfly hatching unlocked.</summary>
public abstract class WeekendJourney : Journey
{
    protected static ButterflyActivityData Butterflies => State.ButterflyActivity;

    /// <summary>Offline and with today's gift turned down, so that nothing else asks for attention.</summary>
    /// <param name="hatched">How many of the first scene's butterflies have hatched, in the order of their tiers.</param>
    protected void BeginWith(int chrysalises, int hatched)
    {
        var slots = Enumerable.Range(0, 12).Select(slot => slot % 3 * 4 + slot / 3 < hatched ? 1 : 0);
        var player = SavedGame.AtLevel(20).PastTips().PastGift("2025-03-08").With($$"""
            "ButterflyActivity": {"ChrysalisCount": {{chrysalises}}, "ButterflyList": [{{string.Join(',', slots)}}]}
            """);
        Begin(player, "--now 2025-03-08T10:00:00 --set Online=false --set Adverts=NoFill");
        Play("until Home\nwait 1");
    }

    /// <summary>Those of a page's nodes of one kind that are showing, with their centres on the screen.</summary>
    protected static List<T> OnScreen<T>(string page) where T : Node =>
        [.. Sight.Find(page)!.Descendants().OfType<T>().Where(node => node.IsShown && Math.Abs(node.WorldPosition.X) < 5.4f)];
}
