namespace Quillora.Game.App;

/// <summary>The installation and the calendar: notices a new day, and counts the time played.</summary>
public sealed class EnvDataMgr
{
    const float Minute = 60;
    const int SupportDays = 5;

    float _userPlayTimeInterval;
    float _curCrossDayTime;

    EnvDataMgr()
    {
        InstallTime = Saved.InstallTime;
        CurVersion = Version.Parse(Runtime.AppVersion);
        InstallVersion = Version.TryParse(Saved.InstallVersion, out var installed) ? installed : CurVersion;

        // Without a last day, yesterday stands in, so that the first check finds a new one.
        bool hasLastDay = Saved.LastDayTime != 0
            && Saved.LastDayTime >= DateTime.MinValue.TotalOfDays() && Saved.LastDayTime <= DateTime.MaxValue.TotalOfDays();
        LastDayTime = hasLastDay ? Saved.LastDayTime.ToDateTime() : Clock.Now.AddDays(-1);

        IsFirstSession = Saved.IsFirstSession;
        Saved.IsFirstSession = false;
        IsFirstDay = InstallTime.IsSameDay(Clock.Now);
    }

    public static EnvDataMgr Inst { get; private set; } = null!;

    public DateTime InstallTime { get; }
    public Version InstallVersion { get; }
    public Version CurVersion { get; }
    public bool IsFirstSession { get; }
    public bool IsFirstDay { get; private set; }

    /// <summary>A time on the last day that the game has seen.</summary>
    public DateTime LastDayTime { get; private set; }

    static CommonData Saved => StoreRoot.Inst.Common;

    public static void Create() => Inst = new EnvDataMgr();

    /// <summary>Checks the day now and near the start of every minute, and starts counting the time played.</summary>
    public void InitCrossDay()
    {
        _curCrossDayTime = Minute - Clock.Now.Second;
        CheckCrossDay();
        Messager.Add(MessageCmd.OnUpdate, CountDown);
        Messager.Add(MessageCmd.OnLogicUpdate, CountUseTime);
    }

    /// <summary>Counts today as a day on which the game was started, once.</summary>
    public void CheckLiveDay()
    {
        if (Saved.IsLiveDay)
            return;
        Saved.IsLiveDay = true;
        Saved.LiveDays++;
    }

    /// <summary>Whether support was opened so lately that an answer may be waiting.</summary>
    public bool CanLauncherInitSupport() => Saved.LastOpenSupportTime > Clock.Now.AddDays(-SupportDays);

    public void UpdateLastOpenSupportTime() => Saved.LastOpenSupportTime = Clock.Now;

    void CountDown()
    {
        _curCrossDayTime -= Clock.Delta;
        if (_curCrossDayTime > 0)
            return;
        _curCrossDayTime = Minute;
        CheckCrossDay();
    }

    void CheckCrossDay()
    {
        Messager.Dispatch(MessageCmd.OnCheckTimeOneMinute);
        var now = Clock.Now;
        if (LastDayTime.IsSameDay(now))
            return;

        int today = now.TotalOfDays(), last = LastDayTime.TotalOfDays();
        IsFirstDay = InstallTime.IsSameDay(now);
        LastDayTime = now;
        Saved.PlayDays = today - InstallTime.TotalOfDays();
        Saved.LastDayTime = today;
        Saved.IsLiveDay = false;
        Messager.Dispatch(MessageCmd.OnCrossDay, today - last);
    }

    void CountUseTime()
    {
        _userPlayTimeInterval += Clock.Delta;
        if (_userPlayTimeInterval < 1)
            return;
        _userPlayTimeInterval--;

        var common = CommonDataMgr.Inst;
        common.UpdateUseTime();
        common.UpdateNearThirtyDaysUseTime(1, isAsyn: true);
        if (!common.CurrentDay.IsSameDay(Clock.Now))
            CommonHandler.JudgeNearThirtyDaysUseTime();
        AnalyzeMgr.SendNewUserTimeGrtEvent();
    }
}
