/*
 * Writes tagged lines to the engine's log while a shared flag is on, which ZorvexAd.Init sets.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

public static class AdLog
{
    const string TAG = "ADSDK";

    /// <summary>
    /// Starts on, so lines written before Init also appear.
    /// </summary>
    static bool _isDebug = true;

    public static void SetLog(bool isDebug) => _isDebug = isDebug;

    public static void Log(string content)
    {
        if (_isDebug)
            Engine.Log.Info($"[{TAG}]: {content}");
    }
}
