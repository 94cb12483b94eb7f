/*
 * Sends events and user properties through GameAnalytics and checks what reaches the event log,
 * the error list and a conversion listener. Each test calls GameAnalytics.Init with the settings
 * it needs before it sends anything. Results are read through SentEvents.Take for delivered
 * events, Errors for logged findings, or a thrown exception's message. The validator's tests
 * depend on debug mode, while the log tests work on the files behind EventLog.
 */
using Quillora.Game.Services.Analytics.Package;
using Quillora.Host.Analytics;

namespace Quillora.Tests.Game.Services;

public sealed class GameAnalyticsTests : StoreRun
{
    /// <summary>
    /// Columns are event name, parameter key, parameter value and expected finding. A row breaks
    /// one rule at a time, just past its limit where it has one: names of 1 and 41 characters, a
    /// value of 101.
    /// </summary>
    public static TheoryData<string, string, string, string> Findings => new()
    {
        { "", "key", "", "event name null:" },
        { "a", "key", "", "event name too short, less than 2:a" },
        { new string('a', 41), "key", "", "event name too long, more than 40:" + new string('a', 41) },
        { "1st", "key", "", "event name start with invalid character:1st" },
        { "né", "key", "", "event name has invalid character:né" },
        { "ok", "", "", "empty event param name:ok" },
        { "ok", "k", "", "event param name too short, less than 2:ok-k" },
        { "ok", "a-b", "", "event param name has invalid character:ok  a-b" },
        { "ok", "key", new string('v', 101), "event param value too long, more than 100:\nok\n key\n " + new string('v', 101) },
    };

    [Fact]
    public void Named_events_keep_plain_values_and_choose_their_mask()
    {
        GameAnalytics.Init(new AnalyticsSettings());
        // The wide value is 4294967301, of which only the low 32 bits are sent, so it arrives as
        // 5. Empty text, null and the array are left out of the event.
        var values = new Dictionary<string, object?>
        {
            ["text"] = "a", ["empty"] = "", ["absent"] = null, ["wide"] = (1L << 32) + 5, ["half"] = 0.5, ["flag"] = true,
            ["nested"] = new[] { 1 },
        };

        GameAnalytics.SendEvent("ad_shown", values);
        GameAnalytics.SendEvent("grt_ad", null);
        GameAnalytics.SendEvent("nowhere", values, AnalyticsPlatform.None);

        // An event sent without a platform gets a mask by its name, 12 for ad_shown and 15 for
        // grt_ad. None keeps the third event out altogether.
        Assert.Equal(["ad_shown/12 text=a wide:5 half:0.5 flag:true", "grt_ad/15"], SentEvents.Take());
    }

    [Theory]
    [MemberData(nameof(Findings))]
    public void The_validator_throws_or_logs_in_debug_mode_only(string name, string key, string value, string finding)
    {
        // With debug off a bad event must neither throw nor log, even though throwing is enabled.
        // The single entry expected in Errors at the end proves the second half.
        Send(isDebug: false, throws: true);
        Assert.Equal(finding, Assert.Throws<ArgumentException>(() => Send(isDebug: true, throws: true)).Message);
        Send(isDebug: true, throws: false);
        Assert.Equal(["[ZorvexAnalytics] " + finding], Errors);

        void Send(bool isDebug, bool throws)
        {
            GameAnalytics.Init(new AnalyticsSettings().SetDebug(isDebug).EnableExceptionWhenError(throws));
            GameAnalytics.SendEvent(name, new Dictionary<string, object?> { [key] = value });
        }
    }

    [Fact]
    public void The_validator_counts_pairs_and_user_properties()
    {
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(true));
        foreach (int count in new[] { 25, 26 })
            GameAnalytics.SendEvent($"of{count}", Enumerable.Range(0, count).ToDictionary(i => $"key{i}", i => (object?)i));
        // These 23 properties must be enough to bring up the message about 25, and it may appear
        // only once.
        for (int i = 1; i <= 23; i++)
            GameAnalytics.SetUserProperty($"property{i}", "on");

        Assert.Equal(
            ["[ZorvexAnalytics] event has more than 25 params:of26", "[ZorvexAnalytics] user property reach max count >>>> 25"],
            Errors);
    }

    [Fact]
    public void A_late_listener_hears_what_it_missed()
    {
        new RecordingLibrary(AnalyticsAndroidImpl.AndroidClassName).Answers["getAfConversionData"] = """{"clicks": 3}""";
        GameAnalytics.Init(new AnalyticsSettings());
        // The data and the failure both arrive before SetListener is called, so they must be kept
        // and replayed in order. The JSON number 3 comes out as a long.
        Bridge.Send("AnalyticsEngineHelper", "OnAppsflyerConversionDataFail", "timed out");
        Frames();

        List<object?> heard = [];
        AFConversionDataListener.SetListener(data => heard.Add(data["clicks"]), heard.Add);

        Assert.Equal([3L, "timed out"], heard);
    }

    [Fact]
    public void A_full_log_is_set_aside_and_a_blocked_one_costs_only_the_event()
    {
        GameAnalytics.Init(new AnalyticsSettings());
        File.WriteAllBytes(EventLog.FilePath, new byte[EventLog.MaxBytes]);
        GameAnalytics.SendEvent("fresh", null);
        Assert.Equal(["fresh/12"], SentEvents.Take());
        Assert.Equal(EventLog.MaxBytes, new FileInfo(EventLog.OlderFilePath).Length);

        // A directory can be created here only because Take has left no file at that path. It then
        // stops the log from being written, and the event is dropped without an error.
        Directory.CreateDirectory(EventLog.FilePath);
        GameAnalytics.SendEvent("lost", null);
        Assert.Empty(Errors);
    }
}
