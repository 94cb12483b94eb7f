/*
 * Writes analytics messages to the engine log under one prefix, plain ones only in debug mode and
 * errors regardless.
 */
namespace Quillora.Game.Services.Analytics.Package;

public static class AnalyticsLog
{
    const string Prefix = "[ZorvexAnalytics] ";

    public static void Log(string message)
    {
        if (GameAnalytics.IsDebug)
            Engine.Log.Info(Prefix + message);
    }

    public static void LogError(string message) => Engine.Log.Error(Prefix + message);
}
