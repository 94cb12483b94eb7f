/*
 * Experiment flags are read once the A/B library reports that it is ready, and these tests play
 * that library: a RecordingLibrary keeps the calls and gives prepared answers, and Bridge.Send
 * delivers its messages to ABTestManager. Start creates the manager and returns the routine that
 * waits for the result, so a test decides how much time passes before the answer. Flags gathers
 * the outcome for comparison. Further tests cover the handover of older data, events passed on to
 * analytics and the testers' panel.
 */
using Quillora.Game.Services.Experiments;
using Quillora.Game.Services.Identity;

namespace Quillora.Tests.Game.Services;

public sealed class ExperimentTests : ServiceRun
{
    const string Library = "com.halcyra.engine.abtest.AbTestBridge";

    static (bool CloseTest, bool LevelAnswer, bool AdRemove) Flags =>
        (AbTestMgr.Inst.IsAdCloseTest, AbTestMgr.Inst.IsLevelAnswer, AbTestMgr.Inst.IsAdRemove);

    /// <summary>
    /// Without any data the flags are false, false and true, so IsAdRemove is on unless an integer
    /// 0 turns it off. A quoted 2, a true and a 0.0 are not integers and leave the defaults, and
    /// level_answer2 is a tag, not a flag's name.
    /// </summary>
    [Theory]
    [InlineData("{}", false, false, true)]
    [InlineData("""{"ad_close_test": 2, "IsLevelAnswer": 1, "IsAdRemove": 0, "IsQuizReward": 1}""", true, true, false)]
    [InlineData("""{"ad_close_test": "2", "IsLevelAnswer": true, "IsAdRemove": 0.0, "level_answer2": 1}""", false, false, true)]
    public void Only_integers_under_the_flags_own_names_count(string values, bool closeTest, bool levelAnswer, bool adRemove)
    {
        var library = new RecordingLibrary(Library) { Answers = { ["getAbTestData"] = values } };
        var waiting = Start();
        Bridge.Send("ABTestManager", "OnInitResult", "true");
        Frames(2);

        Assert.True(waiting.IsDone);
        Assert.Equal((closeTest, levelAnswer, adRemove), Flags);
        // Stays false even in the case that sends IsQuizReward as 1.
        Assert.False(AbTestMgr.Inst.IsQuizReward);
        // The call is a single line, so the breaks that split this text for reading are taken out.
        // Three dollar signs make the JSON's own braces plain text.
        Assert.EndsWith(
            $$$"""
            "luid":"{{{LuidMgr.Inst.GetLuid()}}}","defaultConfigFileName":"abTest/abTestConfig.json","isDebug":false,
            "isShowLog":false,"isDyeing":true,"abResultMode":{"mode":2,"waitTime":3000}})
            """.ReplaceLineEndings(""),
            library.Calls[0]);
        Assert.Equal(
            ["dyeingTag(level_answer2)", "dyeingTag(quiz_play3)", "dyeingTag(quiz_fl)", "dyeingTag(ad_close_test)"],
            library.Calls[^4..]);
    }

    [Fact]
    public void Settings_reach_the_flags()
    {
        // The part of the key after "Experiments." is the flag's name in the data, and the text 2
        // must arrive there as an integer to count.
        Settings.Current.Set("Experiments.ad_close_test", "2");
        Start();
        Frames(2);

        Assert.Equal((true, false, true), Flags);
    }

    [Fact]
    public void A_silent_service_is_given_up_on_and_a_late_answer_changes_nothing()
    {
        // In the run that the base started, the service has answered already.
        Relaunch();
        _ = new RecordingLibrary(Library) { Answers = { ["getAbTestData"] = """{"IsAdRemove": 0}""" } };
        var waiting = Start();
        // The library is told to wait 3000 ms, but the game's own limit is longer: still waiting
        // at 3.5 seconds, given up by 5.5.
        Pass(3.5f);
        Assert.False(waiting.IsDone);
        Pass(2);
        Assert.True(waiting.IsDone);

        Bridge.Send("ABTestManager", "OnInitResult", "true");
        Frames(2);
        // The late data would have set IsAdRemove to false; it still has its default, true.
        Assert.Equal((false, false, true), Flags);
    }

    /// <summary>
    /// The stored group is added to the cached JSON as groupId. An unreadable group is handed over
    /// as "0", and a damaged cache is not handed over, its file staying where it is.
    /// </summary>
    [Theory]
    [InlineData("7", """{"a":1}""", """mergeData({"a":1,"groupId":"7"})""", false)]
    [InlineData(null, """{"a":1}""", """mergeData({"a":1})""", false)]
    [InlineData("unreadable", null, """mergeData({"groupId": "0"})""", false)]
    [InlineData(null, "{damaged", null, true)]
    public void An_older_versions_data_is_handed_over_once(string? group, string? cache, string? merged, bool cacheStays)
    {
        var library = new RecordingLibrary(Library);
        if (group != null)
            Preferences.Set("abtest-v4-groupId", group);
        if (cache != null)
            File.WriteAllText(ABTestMigration.CacheFile, cache);

        Start();
        // The second start must find nothing left to hand over; SingleOrDefault would throw on two
        // mergeData calls.
        Start();

        Assert.Equal(merged, library.Calls.SingleOrDefault(call => call.StartsWith("mergeData")));
        Assert.Equal(cacheStays, File.Exists(ABTestMigration.CacheFile));
    }

    [Fact]
    public void The_librarys_events_go_to_analytics()
    {
        Start();
        Bridge.Send("ABTestManager", "SendEvent", """{"group": 4, "eventNameKey": "grt_joined"}""");
        Frames();

        Assert.Equal(["grt_joined/15 group:4"], SentEvents.Take());
    }

    [Fact]
    public void The_testers_panel_sweeps_without_trace_and_forces_an_id()
    {
        Start();
        var shown = Stage.Root.Run(ABTestManager.ShowDebugTool(ABTestSettings.DefaultConfigPath, "US"));
        Frames();
        // Set before the sweep, which tries other ids, to show that the player's own id is back
        // afterwards.
        ABTestManager.Instance.ForceSetPlayerId("47");
        Tap(Find("Sweep"));
        Pass(6);

        string[] lines = ((Label)Find("Result")).Text.Split('\n');
        // The sweep covers ids 0 to 99, and all hundred are listed under the value 1.
        Assert.Contains($"[IsAdRemove]-(1):{string.Join(' ', Enumerable.Range(0, 100))}", lines);
        Assert.Equal("47", ABTestManager.GetPlayerId());
        Assert.True(ABTestManager.Instance.GetAbTestSettings()!.ResultMode.IsRemoteMode());

        // Zero replaces whatever Random produced, so the outcome is fixed: "0", then "01". Enter
        // takes the id and ends the panel's routine.
        foreach (string button in new[] { "Random", "Zero", "Append 1", "Enter" })
            Tap(Find(button));
        Assert.Equal((true, "01"), (shown.IsDone, ABTestManager.GetPlayerId()));
        Assert.Empty(Errors);

        static Node Find(string name) => Stage.Root.Descendants().First(node => node.Name == name);
    }

    /// <summary>
    /// The routine is returned while it may still be waiting; the caller has to let frames or time
    /// pass before reading the flags.
    /// </summary>
    static Routine Start()
    {
        AbTestMgr.Create(isDebug: false);
        return Stage.Root.Run(AbTestMgr.Inst.InitSuccess());
    }
}
