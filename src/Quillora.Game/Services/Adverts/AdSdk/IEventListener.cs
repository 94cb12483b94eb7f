namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>Takes the analytics events that the advert library raises.</summary>
public interface IEventListener
{
    void SendEvent(string eventName, Dictionary<string, object?>? dict);

    void SetEventProperty(string key, string value);
}
