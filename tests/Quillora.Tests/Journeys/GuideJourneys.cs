/*
 * Checks that each guide appears at its level, resists stray input, hands out its free prop once
 * and leaves the board as it was. Guides raise the nodes they point at by giving them an Order, so
 * the tests also look for orders left behind. Enter brings the player to a level counted from
 * zero, and scripts then answer or leave the guide.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Board.Guides;

namespace Quillora.Tests.Journeys;

public sealed class GuideJourneys : LevelJourney
{
    [Fact]
    public void The_tutorial_teaches_each_word_in_turn_and_resumes_after_a_restart()
    {
        // A wrong word, back and taps elsewhere must not get past the first lesson, which asks for
        // GOD.
        Play("until NewbieGuide\nswipe DOG\nback\ntap 540 250\ntap 80 90\nwait 1.5\nexpect pages \"Cross\"");
        Assert.Equal(LocaleMgr.Translate("10", "GOD"), TextAt("NewbieGuide/GuideContent"));
        Assert.True(Shows("NewbieGuide/Hand"));

        Play("swipe GOD\nuntil NewbieGuide");
        Assert.Equal(LocaleMgr.Translate("11", "DOG"), TextAt("NewbieGuide/GuideContent"));
        // The lesson reached is kept over a restart, so DOG is asked for again and not GOD.
        Play("quit\nuntil NewbieGuide");
        Assert.Equal(LocaleMgr.Translate("11", "DOG"), TextAt("NewbieGuide/GuideContent"));

        Play("swipe DOG\nexpect-not pages \"NewbieGuide\"");
        // A node still ordered above the dialogs would be drawn over later pages.
        Assert.DoesNotContain(
            UIMgr.Inst.GetPage<BasePage>(UIType.Cross)!.Node.Descendants(), node => node.Order > (int)UILayer.Dialog);
    }

    /// <summary>
    /// The last two numbers are the props left over: the free dart stays when the guide is closed
    /// or another prop is tapped, and is gone once thrown.
    /// </summary>
    [Theory]
    [InlineData(1, "HintGuide", "tap HintGuide/GotIt", 1, 0)]
    [InlineData(1, "HintGuide", "tap Props/PropsShuffle", 1, 0)]
    [InlineData(1, "HintGuide", "tap Props/PropsDart\nuntil Dart\ntap Dart/DartItem", 0, 0)]
    [InlineData(10, "FireworkGuide", "back", 0, 1)]
    [InlineData(10, "FireworkGuide", "tap Props/PropsFirework", 0, 0)]
    public void A_prop_is_taught_once_and_given_free(int level, string guide, string leave, int darts, int fireworks)
    {
        Enter(level);
        Play($"until {guide}\ntap 540 300\nwait 0.5\nuntil {guide}\n{leave}\nwait 0.5\nexpect-not pages \"{guide}\"");
        Assert.Equal((darts, fireworks, 200), (State.Props.DartCount, State.Props.FireworkCount, State.Currency.CoinNum));
        // A null order means the prop button is back in its normal place.
        Assert.All(Sight.Find("Props")!.Descendants(), node => Assert.Null(node.Order));
        // Asking again for the same level must show nothing, or the free prop would be given
        // twice.
        Assert.False(GuideDataMgr.Inst.TryShowCrossBeginGuide(level));
    }

    [Fact]
    public void A_guide_that_cannot_find_its_button_gives_nothing()
    {
        // The guide is opened over Home, where there is no dart button to point at, so closing it
        // must not pay out a dart.
        Enter(2);
        Play("back\nuntil Home\nwait 1\nopen DartGuide\nuntil DartGuide");
        Play("tap DartGuide/GotIt\nwait 0.5\nexpect-not pages \"DartGuide\"");
        Assert.Equal(0, State.Props.DartCount);
    }

    [Fact]
    public void The_first_extra_word_brings_its_button_and_its_guide_once()
    {
        // YEAR is an answer on this board and must not count. RAY is the first extra word and
        // brings the guide; YEA is the second and must not.
        Enter(13);
        Play("""
            swipe YEAR
            wait 2
            expect-not pages "Extra"
            swipe RAY
            until ExtraGuide
            tap 540 300
            wait 0.5
            swipe YEA
            wait 2
            expect pages "Extra"
            expect-not pages "ExtraGuide"
            """);
    }

    [Fact]
    public void The_eighth_level_asks_for_a_rating_once()
    {
        Enter(7);
        Play("until RateUs");
        Assert.False(GuideDataMgr.Inst.TryShowCrossBeginGuide(7));
    }
}
