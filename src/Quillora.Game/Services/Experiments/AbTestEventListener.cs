/*
 * Passes the experiment library's reports on to AnalyzeMgr unchanged; AbTestMgr.Create puts an
 * instance into the settings for ABTestManager.
 */
namespace Quillora.Game.Services.Experiments;

public sealed class AbTestEventListener : IABTestEventListener
{
    public void SendEvent(string name, Dictionary<string, object?> parameters) => AnalyzeMgr.SendEventCheckGrt(name, parameters);

    public void SetUserProperty(string key, string value) => AnalyzeMgr.SetUserProperty(key, value);

    public void SetEventProperty(string key, string value) => AnalyzeMgr.SetEventProperty(key, value);
}
