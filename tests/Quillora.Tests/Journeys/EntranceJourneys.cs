/*
 * Checks the activity entrances on the home and finish pages: when they show, what they count and
 * which page a tap opens. The date given at launch decides which activities run, so most tests are
 * theories over a Tuesday and a Saturday. BeginRacing seeds a saved race round for that day, while
 * Below and Page walk the live node tree to read what is shown. Scripts move the game on, and
 * state or messages are changed directly between them.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Entrances;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Modes.Main.Finish;
using Quillora.Game.Modes.Main.Home;

namespace Quillora.Tests.Journeys;

public sealed class EntranceJourneys : RaceJourney
{
    const string Tuesday = "2025-03-04", Saturday = "2025-03-08";

    const string DoveRound = """
        "PersonalChallenge": {
          "HasShowGuide": true, "RoundState": 0, "BeginRoundTime": "2025-03-04T09:00:00", "PersonProgress": [6]
        }
        """;

    const string WorldRound = """
        "Lutw": {
          "RoundState": 0, "BeginRoundTime": "2025-03-07T09:00:00", "EndRoundTime": "2025-03-10T00:00:00",
          "ShowLastProgress": 130, "PersonProgress": [130], "PersonNotNetProgress": [130]
        }
        """;

    [Fact]
    public void An_entrance_counts_days_then_seconds_and_gives_way_to_the_next_activity_at_its_close()
    {
        // Two full days are left on Tuesday. On the 6th at 22:41:01 the time to midnight is
        // 1:18:59, which is where the text 18 comes from.
        BeginOn(Tuesday, options: "--set Online=false");
        Play($"""
            until Home
            expect texts "{LocaleMgr.Translate("89", 2)}"
            clock 2025-03-06T22:41:00
            wait 1
            expect-not texts "{LocaleMgr.Translate("89", 2)}"
            expect texts "18"
            """);
        Assert.Equal(["BibleCollectEntrance"], Shown());

        // Three seconds from 23:59:58 cross midnight, so the garden entrance must go and the next
        // two must appear without a restart.
        Play("clock 2025-03-06T23:59:58\nwait 3");
        Assert.Equal(["ButterFlyActivityEntrance", "LutwEntranceNoNetwork"], Shown());
    }

    [Theory]
    [InlineData(Tuesday, "PCEntrance", "PCShow")]
    [InlineData(Saturday, "LutwEntrance", "LutwShow")]
    public void A_races_offline_twin_only_explains_and_stays_until_the_next_refresh(string day, string entrance, string page)
    {
        // Starting offline makes the twin appear, named like the entrance with NoNetwork added.
        BeginRacing(day, "--set Online=false");
        Play($"tap Home/{entrance}NoNetwork\nwait 0.5\nexpect texts \"{LocaleMgr.Translate("165")}\"");
        Settings.Current.Set("Online", "true");
        Play("wait 1");
        // Going online changes nothing by itself: the real entrance is still absent after a
        // second, and the message below is what swaps the two.
        Assert.DoesNotContain(entrance, Shown());

        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
        Assert.DoesNotContain($"{entrance}NoNetwork", Shown());
        Play("wait 3");
        Play($"expect texts \"{LocaleMgr.Translate("164", 1)}\"\ntap Home/{entrance}\nuntil {page}");
    }

    [Theory]
    [InlineData(Tuesday, "BibleCollectEntrance", "BibleGarden")]
    [InlineData(Saturday, "ButterFlyActivityEntrance", "Butterfly1Show")]
    [InlineData(Saturday, "LutwEntrance", "LutwGuide")]
    public void A_tap_at_home_opens_the_activity_or_for_a_racer_without_points_its_guide(string day, string entrance, string page)
    {
        BeginRacing(day);
        // Both counters go below one whole point, which is why the Lutw row expects the guide and
        // not the race page.
        State.Lutw.PersonNotNetProgress[0] = State.Lutw.PersonProgress[0] = 0.9f;
        Play($"tap Home/{entrance}\nuntil {page}");
    }

    [Theory]
    [InlineData(Tuesday, "7/12", "PersonalEntrance", "PCShow")]
    [InlineData(Saturday, null, "LutwEntrance", "LutwShow")]
    public void A_won_level_shows_on_the_races_entrance_which_opens_its_page(
        string day, string? count, string entrance, string page)
    {
        BeginRacing(day);
        WinALevel();
        Play("until CrossFinish\nwait 7");
        var world = LutwDataMgr.Inst;
        // On Tuesday the world race is closed, so its last seen progress must stay 0 although a
        // level was won.
        Assert.Equal(world.IsOpen ? world.NotNetProgress : 0, State.Lutw.SeeLastProgress);
        // The Saturday row passes null because its count is read from the manager at run time. On
        // Tuesday the saved 6 becomes 7/12.
        Play($"expect texts \"{count ?? $"{world.NotNetProgress}/130"}\"\ntap CrossFinish/{entrance}\nuntil {page}");
    }

    [Theory]
    [InlineData(Tuesday, "BibieEntrance", "BiblePlantGuide", "BibleGarden")]
    [InlineData(Saturday, "HatchEntrance", "ButterflyHatchGuide", "Butterfly1Show")]
    public void Items_land_one_by_one_and_the_full_bar_opens_a_guide_that_leads_through_the_entrance(
        string day, string entrance, string guide, string page)
    {
        BeginOn(day, options: "--set Online=false");
        Play("until Home");
        var garden = BibleCollectDataMgr.Inst.StageData;
        int need = day == Tuesday
            ? garden.GetNeedCount(garden.RealOrder)
            : ButterflyDataMgr.Inst.CollectNextButterFlyNeedChrysalis();
        // The guides open once only, so their flags are cleared. One item short of the need, the
        // first item of the win already fills the bar.
        State.BibleCollect.HasShowPlantGuide = State.ButterflyActivity.HasShowHatchGuide = false;
        State.BibleCollect.BibleCount = State.ButterflyActivity.ChrysalisCount = need - 1;
        WinALevel();
        // Single frames stop right where the finish page opens, so the sampling below misses no
        // early count. The limit of 600 keeps a page that never opens from hanging the test.
        for (int frame = 0; frame < 600 && !UIMgr.Inst.IsOpen(UIType.CrossFinish); frame++)
            Game.Frames(1);

        List<string> counts = [];
        for (int frame = 0; frame < 600 && !UIMgr.Inst.IsOpen(Enum.Parse<UIType>(guide)); frame++)
        {
            Game.Frames(1);
            // Collects the entrance's label texts on each frame, so the same count is added many
            // times over.
            counts.AddRange(Below(Page(UIType.CrossFinish)).Where(node => node.Name == entrance && node.IsShown)
                .SelectMany(Below).OfType<Label>().Select(label => label.Text));
        }
        int items = day == Tuesday ? BibleCollectDataMgr.Inst.LevelBibleCount : ButterflyDataMgr.Inst.LevelChrysalisCount;
        Assert.InRange(items, 2, 3);
        // Distinct folds the repeats. With a need of 5 and 2 items the labels must run 4/5, 5/5,
        // 6/5; a jump from 4/5 to 6/5 would fail.
        Assert.Equal(Enumerable.Range(need - 1, items + 1).Select(count => $"{count}/{need}"), counts.Distinct());

        Play($"until {guide}\ntap CrossFinish/{entrance}\nuntil {page}\nexpect-not pages \"{guide}\"");
    }

    /// <summary>
    /// Any type but Home is read as the finish page, and the page must already exist.
    /// </summary>
    static Node Page(UIType type) => type == UIType.Home
        ? UIMgr.Inst.GetPage<HomePage>(type)!.Ui
        : UIMgr.Inst.GetPage<CrossFinishPage>(type)!.Ui;

    /// <summary>
    /// Walks depth first, each parent before its children, and leaves out the starting node.
    /// </summary>
    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Sorted by name, so expected lists must be alphabetical and do not depend on the layout.
    /// </summary>
    static string[] Shown() => [.. Below(Page(UIType.Home)).OfType<HomeEntrance>()
        .Where(entrance => entrance.IsShown).Select(entrance => entrance.Name).Order()];

    /// <summary>
    /// Any day other than Tuesday gets the world round. Returns once the home page is open, so
    /// callers can tap at once.
    /// </summary>
    void BeginRacing(string day, string options = "")
    {
        BeginOn(day, day == Tuesday ? DoveRound : WorldRound, options);
        Play("until Home");
    }
}
