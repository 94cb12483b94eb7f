/*
 * Forwards events and properties to AnalyticsAndroidImpl and, in debug mode, reports transactions
 * and user properties to an AnalyticsEventTracer as well. An event starts with BeginTransaction,
 * whose id goes to the AddEventPair methods and finally to Send; the SendEvent overloads run that
 * whole sequence in one call. Implementation, tracer and Halcyra id sit in one State object
 * fetched through PerRun, and Init has to fill it before an event can be opened.
 */
namespace Quillora.Game.Services.Analytics.Package;

/// <summary>The analytics package's front: an event is a transaction that is opened, given typed pairs and sent.</summary>
/// <remarks>Before <see cref="Init"/>, whatever would reach the device throws <see cref="AnalyticsNotInitialized"/>.</remarks>
public static class GameAnalytics
{
    /// <summary>
    /// The flags add up to 4 | 8 = 12, so AppsFlyer and Facebook are left out.
    /// </summary>
    public const AnalyticsPlatform UsualPlatforms = AnalyticsPlatform.Firebase | AnalyticsPlatform.Halcyra;

    /// <summary>
    /// The tracer exists only after Init with debug settings, so its presence doubles as the debug
    /// flag.
    /// </summary>
    public static bool IsDebug => Tracer != null;

    /// <summary>The maker's id for this install, once the device has sent it.</summary>
    public static string? HalcyraId => Current.HalcyraId;

    static State Current => PerRun<State>.State;

    static AnalyticsAndroidImpl Impl => Current.Impl ?? throw new AnalyticsNotInitialized();

    static AnalyticsEventTracer? Tracer => Current.Tracer;

    public static void Init(AnalyticsSettings settings)
    {
        // A repeated Init replaces the tracer and the implementation but leaves HalcyraId as it
        // was.
        Current.Tracer = settings.IsDebug ? new AnalyticsEventTracer(settings.ExceptionWhenError) : null;
        Current.Impl = new AnalyticsAndroidImpl();
        // Has to come last, because GetAfConversionData goes through Impl and would throw while
        // that is still null.
        AFConversionDataListener.Init(GetAfConversionData());
    }

    public static long BeginTransaction(string name)
    {
        // The implementation hands out the id that the tracer needs, so it is called first; before
        // Init it throws here and nothing is traced.
        long id = Impl.BeginTransaction(name);
        Tracer?.Begin(id, name);
        return id;
    }

    /// <summary>An absent or empty text is left out of the event.</summary>
    public static bool AddEventPairString(long transactionId, string key, string? value) =>
        AddPair(transactionId, key, value, string.IsNullOrEmpty(value) ? null : Impl.AddEventPairString!);

    public static bool AddEventPairInt(long transactionId, string key, int value) =>
        AddPair(transactionId, key, value, Impl.AddEventPairInt);

    public static bool AddEventPairFloat(long transactionId, string key, float value) =>
        AddPair(transactionId, key, value, Impl.AddEventPairFloat);

    public static bool AddEventPairDouble(long transactionId, string key, double value) =>
        AddPair(transactionId, key, value, Impl.AddEventPairDouble);

    public static bool AddEventPairBool(long transactionId, string key, bool value) =>
        AddPair(transactionId, key, value, Impl.AddEventPairBool);

    public static void Send(long transactionId, AnalyticsPlatform platform)
    {
        // The comparison also stops negative values. Neither the tracer nor the device hears of
        // the send in that case.
        if (platform <= AnalyticsPlatform.None)
            return;
        Tracer?.End(transactionId, platform);
        Impl.Send(transactionId, (int)platform);
    }

    public static void SendEvent(IAnalyticsBundle? bundle, AnalyticsPlatform platform)
    {
        // Checked before the transaction is opened, since Send would refuse the same platform and
        // leave the transaction unsent.
        if (bundle == null || platform <= AnalyticsPlatform.None)
            return;
        long id = BeginTransaction(bundle.Name);
        // The returned flag is not looked at: the event goes out with whatever pairs the bundle
        // has added.
        bundle.MakeTransaction(id);
        Send(id, platform);
    }

    /// <summary>Sends to every back end if the name begins with "grt", and otherwise to the usual ones.</summary>
    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? paramsDict) => SendEvent(
        eventName, paramsDict, eventName.StartsWith("grt", StringComparison.Ordinal) ? AnalyticsPlatform.All : UsualPlatforms);

    /// <summary>Values other than texts, numbers and truth values are left out; a 64-bit integer keeps its low half.</summary>
    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? paramsDict, AnalyticsPlatform platform)
    {
        if (platform == AnalyticsPlatform.None)
            return;
        long id = BeginTransaction(eventName);
        // A null dictionary counts as an empty one, so the event is still sent, with its name
        // alone.
        foreach (var (key, value) in paramsDict?.AsEnumerable() ?? [])
        {
            // The type found at run time picks the typed method. A long of 4294967297 (2^32 + 1)
            // is sent as the int 1, and null falls to the last case and adds nothing.
            _ = value switch
            {
                string text => AddEventPairString(id, key, text),
                double number => AddEventPairDouble(id, key, number),
                float number => AddEventPairFloat(id, key, number),
                long number => AddEventPairInt(id, key, unchecked((int)number)),
                int number => AddEventPairInt(id, key, number),
                bool flag => AddEventPairBool(id, key, flag),
                _ => false,
            };
        }
        Send(id, platform);
    }

    public static void SetUserProperty(string name, string value)
    {
        // The tracer goes first here, as in AddPair and Send, so if its check throws, the value
        // does not reach the device.
        Tracer?.SetUserProperty(name, value);
        Impl.SetUserProperty(name, value);
    }

    public static void SetEventProperty(string name, string value) => Impl.SetEventProperty(name, value);

    public static void SetLUID(string id) => Impl.SetLUID(id);

    public static string GetUUID() => Impl.GetUUID();

    public static string? GetAfConversionData()
    {
        string? data = Impl.GetAfConversionData();
        AnalyticsLog.Log($"GetAfConversionData : {data}");
        return data;
    }

    internal static void FetchHalcyraId(string id)
    {
        Current.HalcyraId = id;
        AnalyticsLog.Log($"fetch halcyraId = {id}");
    }

    /// <summary>
    /// Traces the pair, then passes it on if there is a method for it. AddEventPairString gives
    /// null for an empty text, so key "k" with "" is traced but not sent, and the result is still
    /// true.
    /// </summary>
    static bool AddPair<T>(long transactionId, string key, T value, Action<long, string, T>? passOn)
    {
        Tracer?.AddPair(transactionId, key, $"{value}");
        passOn?.Invoke(transactionId, key, value);
        return true;
    }

    /// <summary>
    /// Everything starts as null: Init sets the first two fields and FetchHalcyraId the third.
    /// </summary>
    sealed class State
    {
        public AnalyticsAndroidImpl? Impl;
        public AnalyticsEventTracer? Tracer;
        public string? HalcyraId;
    }
}
