/*
 * Links the analytics library's messages to the classes that handle them, and uses the same
 * channel to wake the main thread. Create must have registered OnMessage before anything sent to
 * the receiver can be handled, including the signal from RunOnMainThread.
 */
namespace Quillora.Game.Services.Analytics.Package;

/// <summary>Receives the analytics library's messages, and brings work from other threads to the main one.</summary>
public static class AnalyticsEngineHelper
{
    const string Receiver = "AnalyticsEngineHelper", OnActionsQueued = "OnActionsQueued";

    static MainThreadQueue Queue => PerRun<State>.State.Queue;

    public static void Create() => Bridge.Listen(Receiver, OnMessage);

    /// <summary>May be called from any thread.</summary>
    public static void RunOnMainThread(Action? action)
    {
        // The action is queued before the signal is sent, so the drain that the signal starts
        // finds it there.
        Queue.Post(action);
        Bridge.Send(Receiver, OnActionsQueued);
    }

    static void OnMessage(string message, string text)
    {
        // The names must match the sender's exactly, as a message that fits no case is dropped
        // silently.
        switch (message)
        {
            case "OnAppsflyerConversionDataSucceed":
                AFConversionDataListener.SetupAfSuccessData(text);
                break;
            case "OnAppsflyerConversionDataFail":
                AFConversionDataListener.SetupAfFailData(text);
                break;
            case "OnHalcyraIdFetched":
                GameAnalytics.FetchHalcyraId(text);
                break;
            case OnActionsQueued:
                Queue.Drain();
                break;
        }
    }

    sealed class State
    {
        public readonly MainThreadQueue Queue = new();
    }
}
