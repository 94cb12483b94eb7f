using Quillora.Game.Services.Adverts.AdSdk;

namespace Quillora.Game.Services.Adverts.Listeners;

/// <summary>Passes the advert service's own events on to the game's analytics.</summary>
public sealed class AdEventListener : IEventListener
{
    public void SendEvent(string eventName, Dictionary<string, object?>? dict) =>
        AnalyzeMgr.SendEventCheckGrt(eventName, dict ?? []);

    public void SetEventProperty(string key, string value) => AnalyzeMgr.SetEventProperty(key, value);
}
