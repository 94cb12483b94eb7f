/*
 * Listens on the bridge under one fixed name and hands each message to the listener for its kind.
 * ZorvexAd owns the instance and fills in the listeners before it makes the call that leads to the
 * message. A message whose listener is not set is ignored, as is one whose text cannot be read.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>Receives the library's messages that concern no one placement. Malformed ones are dropped.</summary>
public sealed class SharedEventCallback
{
    public const string Name = "EventCallback_Listener";

    const string EventNameJsonKey = "eventNameKey";
    const string EventPropertyKey = "EventPropertyKey";
    const string EventPropertyValue = "EventPropertyValue";

    public SharedEventCallback() => Bridge.Listen(Name, OnMessage);

    public IInitListener? InitListener { get; set; }
    public IEventListener? EventListener { get; set; }
    public Action<double>? LtvListener { get; set; }
    public Action<AdImpressionData>? AdImpressionListener { get; set; }

    void OnMessage(string message, string text)
    {
        switch (message)
        {
            case "OnInitSuccess":
                InitListener?.OnSuccess();
                break;
            case "OnInitError":
                AdLog.Log("EventCallbackOnInitError " + text);
                // The text is "code:message", not JSON as in EventCallback.OnError.
                InitListener?.OnError(AdError.Parse(text));
                break;
            case "SendEvent" when EventListener != null:
                SendEvent(EventListener, text);
                break;
            case "SetEventProperty" when EventListener != null:
                SetEventProperty(EventListener, text);
                break;
            // Text that is not a number fails the guard and leaves the listener waiting for a
            // later answer.
            case "GetCurrentLtv" when LtvListener is { } listener && double.TryParse(text, out double ltv):
                // Cleared before the call, so the listener is called once and may itself ask for
                // the value again without its new request being wiped out.
                LtvListener = null;
                listener(ltv);
                break;
            case "OnAdImpression" when JsonMap.TryRead(text) is { } members:
                // This listener stays in place and hears of each impression, unlike the one above.
                AdImpressionListener?.Invoke(AdImpressionData.From(members));
                break;
        }
    }

    static void SendEvent(IEventListener listener, string json)
    {
        // Removing the name leaves just the event's parameters in members. For example,
        // {"eventNameKey":"ad_x","n":1} becomes event "ad_x" with n as its one parameter; without
        // the key nothing is sent.
        if (json == "")
            AdLog.Log("EventCallback SendEvent error: eventJson is null");
        else if (JsonMap.TryRead(json) is { } members && members.Remove(EventNameJsonKey, out object? name))
            listener.SendEvent($"{name}", members);
    }

    static void SetEventProperty(IEventListener listener, string json)
    {
        var members = JsonMap.TryRead(json);
        // Both the key and the value must be present, or the property is not set.
        if (json == "")
            AdLog.Log("EventCallback SetEventProperty error: propertyJson is null");
        else if (members?.Text(EventPropertyKey) is { } key && members.Text(EventPropertyValue) is { } value)
            listener.SetEventProperty(key, value);
    }
}
