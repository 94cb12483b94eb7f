/*
 * Holds the install's conversion data and the latest failure, both of which arrive as text from
 * the analytics library. AnalyticsEngineHelper passes its messages to the two Setup methods, which
 * store the result first and then tell the listener, if one is set. SetListener replays what is
 * stored, so listener and data can come in either order.
 */
namespace Quillora.Game.Services.Analytics.Package;

/// <summary>Keeps the latest word on where the install came from, for a listener that may arrive later.</summary>
public static class AFConversionDataListener
{
    static State Current => PerRun<State>.State;

    public static void Init(string? afData)
    {
        // The receiver is registered before the given data is handled, so that later messages are
        // heard even when afData is empty.
        AnalyticsEngineHelper.Create();
        SetupAfSuccessData(afData);
    }

    public static Dictionary<string, object?>? GetData() => Current.SavedData;

    /// <summary>Whatever has arrived already is handed over before this returns.</summary>
    public static void SetListener(Action<Dictionary<string, object?>> action, Action<string>? failAction)
    {
        (Current.Action, Current.FailAction) = (action, failAction);
        // An empty map is not replayed, though a listener already set is given one when it
        // arrives.
        if (Current.SavedData is { Count: > 0 } data)
            action(data);
        if (Current.FailData is { Length: > 0 } failure)
            failAction?.Invoke(failure);
    }

    internal static void SetupAfSuccessData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        LogFailure(() =>
        {
            // Storing comes first, so the data is kept even if the listener throws; if reading
            // throws, the earlier data stays.
            Current.SavedData = JsonMap.Read(data);
            Current.Action?.Invoke(Current.SavedData);
        });
    }

    internal static void SetupAfFailData(string data)
    {
        // A failure does not clear saved data, so a later listener can be given both.
        Current.FailData = data;
        LogFailure(() => Current.FailAction?.Invoke(data));
    }

    static void LogFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            AnalyticsLog.LogError(exception.Message);
        }
    }

    sealed class State
    {
        public Dictionary<string, object?>? SavedData;
        public string? FailData;
        public Action<Dictionary<string, object?>>? Action;
        public Action<string>? FailAction;
    }
}
