/*
 * Listens on the bridge under a name made from the placement id and sorts what arrives. Answers to
 * readiness questions go to one of two ReadinessRequests, and news of an advert goes to the
 * current Listener, if there is one. ZorvexAd creates one for each placement and passes its Name
 * to the library with each request that expects an answer.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>Receives the library's messages about one placement. Malformed ones are dropped.</summary>
public sealed class EventCallback
{
    public EventCallback(string placementId)
    {
        Name = "EventCallback_" + placementId;
        Bridge.Listen(Name, OnMessage);
    }

    public string Name { get; }
    public IADListener? Listener { get; set; }
    public ReadinessRequests IsValid { get; } = new();
    /// <summary>
    /// Numbered apart from IsValid, so both may have a question 1 waiting; the message name tells
    /// them apart.
    /// </summary>
    public ReadinessRequests IsReady { get; } = new();

    void OnMessage(string message, string text)
    {
        switch (message)
        {
            case "IsValid": IsValid.Answer(text); break;
            case "IsReady": IsReady.Answer(text); break;
            case "OnADLoaded": Listener?.OnADLoaded(text); break;
            case "OnADShow": Listener?.OnADShow(text); break;
            case "OnADClick": Listener?.OnADClick(text); break;
            case "OnADClose": Listener?.OnADClose(text); break;
            case "OnRewardedVideoCompleted": Listener?.OnRewardedVideoCompleted(text); break;
            case "OnError": OnError(text); break;
        }
    }

    void OnError(string json)
    {
        // The listener hears of the error only if platform, msg and an integer code are all
        // present.
        if (JsonMap.TryRead(json) is { } members
            && members.Text("platform") is { } platform
            && members.Text("msg") is { } msg
            && int.TryParse(members.Text("code"), out int code))
        {
            Listener?.OnError(platform, new AdError(code, msg));
        }
    }
}
