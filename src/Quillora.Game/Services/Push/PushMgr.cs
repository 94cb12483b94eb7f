/*
 * Create builds the single PushMgr and runs Init, which starts PushManager before anything else is
 * asked of it, hands over the player's id once it arrives, passes on the saved switch, schedules
 * the reminders if that is on, and last looks at the permission. The switch lives in the store's
 * settings and is only mirrored to PushManager.
 */
using Quillora.Game.Services.Identity;

namespace Quillora.Game.Services.Push;

/// <summary>Schedules a week of daily reminders at every start, and asks once for leave to show them.</summary>
public sealed class PushMgr
{
    const int LastSdkWithoutPermission = 32;
    const long Day = TimeSpan.MillisecondsPerDay;

    static readonly TimeSpan FirstReminderAfter = new(hours: 23, minutes: 30, seconds: 0);

    static readonly Dictionary<string, NotificationContentData> Contents = new()
    {
        ["1"] = Quiet("❤️God is saying...", "Have faith and stay in prayer"),
        ["2"] = Ringing("⏰It's time to pray!", "Pray with the Word of GOD🙏"),
        ["3"] = Ringing("Quillora", "📅You have an appointment with daily puzzle. Don’t be late.🕐")
            with { BgColor = "#FCF6DD" },
        ["4"] = Ringing("⏰It's time to pray!", "Be faithful in small things")
            with { BgColor = "#FCF6DD", BtnContent = "Go", BtnBgColor = "#6FBB56" },
        ["5"] = Ringing("📚His Word gives us wisdom.", "Let’s study!👉") with { BgImage = "push_bg_image" },
    };

    public static PushMgr Inst { get; private set; } = null!;

    public static void Create(bool isDebug)
    {
        Inst = new PushMgr();
        Inst.Init(isDebug);
    }

    public bool IsPermissionEnabled() => PushManager.IsPermissionEnabled();

    public bool IsPushActive() => StoreRoot.Inst.Settings.IsPushOn;

    /// <summary>The player's switch. Turning it on schedules nothing before the next start.</summary>
    public void SetPushActive(bool isActive)
    {
        if (isActive == IsPushActive())
            return;
        StoreRoot.Inst.Settings.IsPushOn = isActive;
        PushManager.SetPushActive(isActive);
    }

    /// <summary>Counts this start, and asks for the permission if it is the first on a system that wants one.</summary>
    public void CheckPermission(Action<PermissionResultStatus>? callback = null)
    {
        // Systems up to this version leave here before the count, and callback is then not called.
        if (int.Parse(DeviceDefine.GetSDKVersion()) <= LastSdkWithoutPermission)
            return;
        // The first counted start makes this 1 and may ask; from 2 on nothing is asked, whatever
        // the answer was.
        int starts = ++StoreRoot.Inst.Analyze.PushTotalAppStart;
        // Saved before the request, so that a game killed while the dialog is up does not ask
        // again.
        StoreMgr.Inst.Save();
        if (!IsPermissionEnabled() && starts < 2)
            PushManager.RequestPermission(RequestPermissionType.System, "cold_start", new(OnResult: callback));
    }

    /// <summary>Pausing changes nothing: the schedule counts from the start of the run.</summary>
    public void DoApplicationPause(bool isPaused) { }

    void Init(bool isDebug)
    {
        PushManager.Init(new PushSettings(isDebug));
        LuidMgr.Inst.GetLuidAsync(luid =>
        {
            if (luid.Length > 0)
                PushManager.SetLuid(luid);
        });
        // Goes straight to PushManager, because this class's own SetPushActive returns early when
        // the value equals the saved one.
        PushManager.SetPushActive(IsPushActive());
        if (IsPushActive())
            ScheduleAllNotify();
        CheckPermission();
    }

    static void ScheduleAllNotify()
    {
        // Unix time in whole milliseconds, 23 and a half hours from now: a start on Monday at
        // 12:00 UTC gives Tuesday 11:30.
        long first = (Clock.UtcNow + FirstReminderAfter - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        AnalyzeMgr.SendPushSet(0, first);
        // Seven reminders a day apart, each repeating weekly, add up to one a day. The ids 0, 100
        // to 600 are the same at every start, and all the Contents go with each reminder.
        PushManager.AddMultiLocalPush([.. Enumerable.Range(0, 7).Select(day =>
            new NotificationData($"{day * 100}", first + day * Day, IsRepeat: true, RepeatInterval: 7 * Day, Contents))]);
    }

    static NotificationContentData Quiet(string title, string content) =>
        new(title, content, LargeIcon: "notification_large", ContentImage: "");

    static NotificationContentData Ringing(string title, string content) =>
        Quiet(title, content) with { IsFloat = true, Vibrate = true, Sound = "bell" };
}
