using Quillora.Game.Services.Analytics.Package;
using Quillora.Game.Services.Identity;

namespace Quillora.Game.Services.Analytics;

/// <summary>
/// The game's one door to analytics. Sending works from the first frame, before the instance exists;
/// nothing is stored or retried here, and callers never hear of a failure.
/// </summary>
public sealed partial class AnalyzeMgr
{
    const string SocialClient = "SocialClient", CrashReporter = "CrashReporter";

    // Set on whichever thread the crash reporter's check ends.
    volatile bool _isFirebaseInited;

    public static AnalyzeMgr Inst { get; private set; } = null!;

    static State Current => PerRun<State>.State;

    public static void Create()
    {
        Inst = new AnalyzeMgr();
        Inst.Init();
    }

    /// <exception cref="AnalyticsNotInitialized">Nothing has been sent yet.</exception>
    public static string GetUuid() => GameAnalytics.GetUUID();

    public static void SetUserProperty(string key, string value)
    {
        SampleInit();
        GameAnalytics.SetUserProperty(key, value);
    }

    public static void SetEventProperty(string key, string value)
    {
        SampleInit();
        GameAnalytics.SetEventProperty(key, value);
    }

    public static void SendEvent(IAnalyticsBundle bundle, AnalyticsPlatform platform = GameAnalytics.UsualPlatforms)
    {
        SampleInit();
        GameAnalytics.SendEvent(bundle, platform);
    }

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? args, AnalyticsPlatform platform)
    {
        SampleInit();
        GameAnalytics.SendEvent(eventName, args, platform);
    }

    /// <summary>Passes on another package's event: to all back ends if its name begins with "grt", else the usual two.</summary>
    public static void SendEventCheckGrt(string eventName, IReadOnlyDictionary<string, object?>? args)
    {
        SampleInit();
        GameAnalytics.SendEvent(eventName, args);
    }

    /// <summary>What is known now of where the install came from.</summary>
    public static AfData GetAfData()
    {
        InitAfData();
        return Current.AfData;
    }

    /// <summary>Calls back once, as soon as the attribution data has arrived; that may be never.</summary>
    public static void GetAfDataAsync(Action<AfData>? callback)
    {
        InitAfData();
        if (Current.AfDataHasArrived)
            callback?.Invoke(Current.AfData);
        else
            Current.OnAfData += callback;
    }

    void Init()
    {
        SampleInit();
        InitFacebook();
        InitFirebase();
        LuidMgr.Inst.GetLuidAsync(GameAnalytics.SetLUID);
        InitAfData();
        Log.Written += OnReceiveLogMessage;
    }

    static void SampleInit()
    {
        if (Current.HasSampleInit)
            return;
        Current.HasSampleInit = true;
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(false).EnableExceptionWhenError(true));
    }

    static void InitFacebook()
    {
        if (!TryActivate())
            Bridge.Call(SocialClient, "start", (Action)(() => TryActivate()));

        static bool TryActivate()
        {
            if (!Bridge.Call<bool>(SocialClient, "isReady"))
                return false;
            Bridge.Call(SocialClient, "activate");
            Bridge.Call(SocialClient, "allowTracking", true);
            return true;
        }
    }

    void InitFirebase()
    {
        string uuid = GetUuid();
        Bridge.Call(CrashReporter, "check", (Action<bool>)(isAvailable =>
        {
            if (!isAvailable)
                return;
            _isFirebaseInited = true;
            Bridge.Call(CrashReporter, "setUser", uuid);
        }));
    }

    void OnReceiveLogMessage(LogLevel level, string text, Exception? exception)
    {
        if (level != LogLevel.Error || !_isFirebaseInited)
            return;
        try
        {
            Bridge.Call(CrashReporter, "report", $"Msg:{text},Stack:{Environment.StackTrace}");
        }
        catch (Exception)
        {
            // Logging it would only bring us back here.
        }
    }

    static void InitAfData()
    {
        if (Current.HasInitAfData)
            return;
        Current.HasInitAfData = true;
        Current.AfData = AfData.From(AFConversionDataListener.GetData());
        AFConversionDataListener.SetListener(OnAfDataSuccess, failAction: null);
    }

    static void OnAfDataSuccess(Dictionary<string, object?> data)
    {
        var waiting = Current.OnAfData;
        (Current.AfData, Current.OnAfData, Current.AfDataHasArrived) = (AfData.From(data), null, true);
        waiting?.Invoke(Current.AfData);
    }

    sealed class State
    {
        public bool HasSampleInit, HasInitAfData, AfDataHasArrived;
        public int LastLoadTime;
        public AfData AfData = new();
        public Action<AfData>? OnAfData;
    }
}
