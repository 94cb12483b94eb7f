/*
 * Plays the butterfly event, in which chrysalises from the board hatch into butterflies that fly
 * in a scene and fill an album. BeginWith sets how many chrysalises and hatched butterflies the
 * save holds, which puts a test just before the moment it is about, such as the twelfth hatch. The
 * scripts then do the hatching, and the tests compare the counts in Butterflies with the pages and
 * with Flock, the butterflies active on screen.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Butterfly.Scenes;

namespace Quillora.Tests.Journeys;

public sealed class ButterflyJourneys : WeekendJourney
{
    const string Hatch = "until Hatch\ntap Hatch/HatchBtn\nwait 3.5";

    /// <summary>
    /// The lookup is made anew at each use and throws unless the first scene's page can be found.
    /// </summary>
    static List<ButterflyFly> Flock =>
        [.. Sight.Find("Butterfly1Show/Butterflies")!.OfType<ButterflyFly>().Where(one => one.Active)];

    [Fact]
    public void Chrysalises_from_the_board_hatch_a_butterfly_that_is_then_in_the_album()
    {
        BeginWith(chrysalises: 2, hatched: 0);
        Play("tap Home/Play\nuntil ButterflyHelpDialog\ntap ButterflyHelpDialog/OkBtn\nwait 1");
        Assert.Equal(2, OnScreen<Chrysalis>("Cross").Count);

        Play("solve\nuntil ButterflyHatchGuide");
        Assert.Equal((4, true), (Butterflies.ChrysalisCount, Butterflies.HasShowHelpGuide));

        Play($"tap CrossFinish/HatchEntrance\n{Hatch}\nwait 1");
        Assert.Equal("1", ((Label)Sight.Find("Butterfly1Show/RedDot/Count")!).Text);
        Assert.Single(Flock);

        // ButterflyList holds a count for each kind, so the position of the 1 tells which kind has
        // hatched and which name the album must show.
        string name = LocaleMgr.Translate(ConfButterfly.Get(0)!.Names[Butterflies.ButterflyList.IndexOf(1)]);
        Play($"tap Butterfly1Show/PortBtn\nuntil PortFolio\nexpect texts \"{name}\"\ntap Top/Back\nwait 1");
        Assert.False(Shows("Butterfly1Show/RedDot"));

        Play("tap Butterfly1Show/ContinueBtn\nuntil Cross");
    }

    [Fact]
    public void A_due_hatch_cannot_be_avoided_or_had_twice_and_the_next_follows_it()
    {
        BeginWith(chrysalises: 40, hatched: 4);
        Play("open Butterfly1Show\nuntil Butterfly1Show\nback\ntap Butterfly1Show/ContinueBtn");
        // Neither the back key, the continue button nor a tap beside the page may get round the
        // due hatch.
        Play("until Hatch\nback\ntap 540 1850\nwait 0.5");
        Assert.Equal(3, Flock.Count);

        // The second tap comes 0.12 seconds after the first and must not hatch another: the sum
        // goes from 4 to 5, not to 6.
        Play("tap Hatch/HatchBtn\nwait 0.12\ntap Hatch/HatchBtn\nwait 3.4");
        Assert.Equal((5, 4), (Butterflies.ButterflyList.Sum(), Flock.Count));

        Play($"{Hatch}\nwait 1\nexpect-not pages \"Hatch\"");
        Assert.Equal((6, 4), (Butterflies.ButterflyList.Sum(), Flock.Count));
        Play("back\nwait 0.5\nexpect-not pages \"Butterfly1Show\"\nexpect-not pages \"Cross\"");
    }

    [Fact]
    public void The_twelfth_butterfly_pays_once_and_opens_the_next_scene()
    {
        BeginWith(chrysalises: 90, hatched: 11);
        int coins = State.Currency.CoinNum;
        Play($"open Butterfly1Show\n{Hatch}\nuntil ButterflyReward");
        // The 50 coins are in the balance before Claim is tapped, and the same sum is expected
        // after it, so claiming must add nothing.
        Assert.Equal(coins + 50, State.Currency.CoinNum);

        Play("back\ntap 540 1850\ntap ButterflyReward/Claim\nuntil Butterfly2Show\nwait 1\nexpect-not pages \"Butterfly1Show\"");
        Assert.Equal((coins + 50, 1, 0), (State.Currency.CoinNum, Butterflies.SceneIndex, Butterflies.LastRewardIndex));

        Play("""
            tap Butterfly2Show/SelectBtn
            until ButterflySelect
            tap ButterflySelect/SceneBanner2
            wait 0.5
            expect texts "Complete the earlier scene first"
            tap ButterflySelect/SceneBanner
            until Butterfly1Show
            wait 1
            expect-not pages "Butterfly2Show"
            expect-not pages "ButterflyReward"
            """);
        Assert.False(Shows("Butterfly1Show/ChrysalisProgress"));

        Play("tap Butterfly1Show/PortBtn\nuntil PortFolio");
        Assert.Single(OnScreen<CheckMark>("PortFolio"));
    }

    [Fact]
    public void Butterflies_rest_each_on_a_flower_of_its_own_and_a_tap_sends_one_on()
    {
        BeginWith(chrysalises: 60, hatched: 8);
        Play("open Butterfly1Show\nwait 1");
        var flowers = OnScreen<Waypoint>("Butterfly1Show");
        for (int second = 0; second < 60; second++)
        {
            Play("wait 1");
            // Four flowers stay locked at each sample, also while butterflies are in flight.
            Assert.Equal(4, flowers.Count(flower => flower.IsLock));
            Assert.All(Flock.Where(one => !one.IsFlying), one => Assert.Contains(
                flowers, flower => flower.IsLock && Vector2.Distance(flower.WorldPosition, one.WorldPosition) < 0.01f));
        }

        var (tapped, hand) = (Flock[^1], new Hand(Game));
        // Waiting for a flight and then for the landing puts the tap early in a rest, so that the
        // take-off checked below comes from the tap.
        Assert.True(Within(15, () => tapped.IsFlying) && Within(15, () => !tapped.IsFlying));
        Play("wait 1");
        Assert.StartsWith("ButterFlyStop", tapped.Descendants().OfType<ButterflyHatchItem>().Single().Get<ClipPlayer>()!.Playing);

        hand.Trace(tapped.ScreenPosition);
        Assert.True(tapped.IsFlying);

        // Tests the condition before each frame and gives up after seconds * 60 frames, so 15
        // allows 900.
        bool Within(int seconds, Func<bool> condition)
        {
            for (int frame = 0; frame < seconds * 60 && !condition(); frame++)
                Game.Frames(1);
            return condition();
        }
    }
}
