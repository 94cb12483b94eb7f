using System.Text.Json.Nodes;
using Quillora.Game.Services.Push;
using Quillora.Host.Push;

namespace Quillora.Tests.Game.Services;

public sealed class PushTests : ServiceRun
{
    const string Library = "com.halcyra.engine.push.PushEngineHelper";

    [Fact]
    public void A_start_schedules_seven_weekly_reminders()
    {
        // It is already past 09:30 on 5 March, so the first reminder falls on the 6th and the
        // seventh on the 12th.
        Time.Set(new DateTime(2025, 3, 5, 10, 0, 0));
        PushMgr.Create(isDebug: false);

        var schedule = JsonNode.Parse(File.ReadAllText(PushStandIn.FilePath))!.AsArray();
        // Ids go up in hundreds from 0 to 600, and 604800000 milliseconds are seven days. The
        // alarm time is added to the epoch without converting time zones.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(day => $"{day * 100} 03-{day + 6:00} 09:30 true 604800000"),
            schedule.Select(entry =>
                $"{entry!["id"]} {DateTime.UnixEpoch.AddMilliseconds((long)entry["alarmTime"]!):MM-dd HH:mm} "
                + $"{entry["isRepeat"]} {entry["repeatInterval"]}"));
        var expected = JsonNode.Parse("""
            {"title":"⏰It's time to pray!","content":"Be faithful in small things","largeIcon":"notification_large",
             "contentImage":"","sound":"bell","bgColor":"#FCF6DD","btnBgColor":"#6FBB56","btnContent":"Go","bgImage":null,
             "vibrate":true,"isFloat":true}
            """)!;
        // The comparison is between texts, so the order of the keys counts as well as their
        // values.
        Assert.Equal(expected.ToJsonString(), schedule[6]!["contentMap"]!["4"]!.ToJsonString());
        Assert.Equal([$"push_set/12 push_id=0 push_time={schedule[0]!["alarmTime"]}"], SentEvents.Take());
    }

    [Fact]
    public void Switched_off_nothing_is_scheduled_until_the_next_start()
    {
        var library = new RecordingLibrary(Library) { Answers = { ["isPermissionEnabled"] = true } };
        // The setting must be off before Create, which then reports enablePush(False) and
        // schedules nothing.
        State.Settings.IsPushOn = false;
        PushMgr.Create(isDebug: false);
        PushMgr.Inst.SetPushActive(true);
        PushMgr.Inst.SetPushActive(true);

        // The first two calls are skipped as not relevant here. The second SetPushActive(true)
        // adds no call, and switching on sends no push_set event, as nothing is scheduled yet.
        Assert.Equal(["enablePush(False)", "isPermissionEnabled()", "enablePush(True)"], library.Calls[2..]);
        Assert.True(State.Settings.IsPushOn);
        Assert.Empty(SentEvents.Take());
    }

    [Theory]
    [InlineData(32, 0, 0)]
    [InlineData(33, 3, 1)]
    public void The_permission_is_asked_for_once_even_if_no_run_saves(int sdkLevel, int counted, int requests)
    {
        // Kept outside the loop because each start gets a new library with an empty list of calls.
        List<string> calls = [];
        for (int start = 0; start < 3; start++)
        {
            Settings.Current.Set("SdkLevel", $"{sdkLevel}");
            DeviceDefine.Init();
            var library = new RecordingLibrary(Library) { Answers = { ["isPermissionEnabled"] = false } };
            PushMgr.Create(isDebug: false);
            calls.AddRange(library.Calls);
            // The loop never saves, yet at level 33 the start counter reaches 3 and the request is
            // made just once. Both facts must therefore be stored as they arise. At level 32
            // nothing is counted or asked.
            Relaunch();
            StartServices();
        }

        Assert.Equal(counted, State.Analyze.PushTotalAppStart);
        Assert.Equal(requests, calls.Count(call => call == "requestPushPermission(1, cold_start)"));
    }

    [Theory]
    [InlineData("0", PermissionResultStatus.Had)]
    [InlineData("1", PermissionResultStatus.Allow)]
    [InlineData("7", PermissionResultStatus.Refuse)]
    public void A_request_hears_one_result(string code, PermissionResultStatus expected)
    {
        List<PermissionResultStatus> heard = [];
        var receiver = new PushMsgReceiver(null) { PermissionCallback = new(OnResult: heard.Add) };
        // This message must not use up the callback. The first result does, so the repeated one
        // goes unheard.
        receiver.OnMessage("OnGotoSetting", "");
        receiver.OnMessage("ReceivePermissionResult", code);
        receiver.OnMessage("ReceivePermissionResult", code);

        Assert.Equal([expected], heard);
    }
}
