/*
 * Carries the game's advert requests over the bridge to the native library. Init comes first: it
 * hands over the settings one by one and then starts the library. Answers do not come back as
 * return values, apart from the two banner measures, but as messages to a receiver whose name went
 * out with the request. Receivers are kept by placement id and made on first use, so a placement's
 * listener and its waiting questions share one.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>
/// The game's way to the advert library: each request becomes one call across the bridge, and the answers come back
/// through an <see cref="EventCallback"/> for each placement and one <see cref="SharedEventCallback"/>.
/// </summary>
public sealed class ZorvexAd
{
    const string Library = "com.ostrel.engine.adsdk.AdSdkBridge";
    const string SettingsLibrary = "com.ostrel.engine.adsdk.AdSdkBridgeSettings";

    readonly Dictionary<string, EventCallback> _receivers = [];
    /// <summary>
    /// Made together with this object, so it is already listening when Init gives its name to the
    /// library.
    /// </summary>
    readonly SharedEventCallback _shared = new();
    (string? MediaSource, string? CampaignId, string? AfStatus) _campaign;

    public static ZorvexAd Get() => PerRun<ZorvexAd>.State;

    public static string CreateAdShowId() => Dice.Looks.NextGuid().ToString();

    /// <exception cref="ArgumentException">The settings have no production id.</exception>
    public void Init(ZorvexAdSettings settings)
    {
        // Set before the check below, so the log setting takes effect even when Init throws.
        AdLog.SetLog(settings.IsShowLog);
        if (string.IsNullOrEmpty(settings.ProductionId))
            throw new ArgumentException("ZorvexAd.Init: ProductionId is invalid!!!!!!!!!!");

        // The listeners must be in place before "init" is called, since a message that finds no
        // listener is dropped.
        _shared.EventListener = settings.EventListener;
        _shared.InitListener = settings.InitListener;
        // Remembers what the library is about to be told, for RequestForCampaign to compare with.
        _campaign = (settings.MediaSource, settings.CampaignId, settings.AfStatus);
        (string Method, object? Value)[] calls =
        [
            ("setProductionId", settings.ProductionId),
            ("setLocalDomainConfigPath", "ad/adConfig/"),
            ("setLocalUacPath", "ad/uac/adDefaultUac_v5.json"),
            ("setDebug", settings.IsDebug),
            ("setShowLog", settings.IsShowLog),
            ("setTestMode", settings.IsTestMode),
            ("setForceLocal", settings.IsForceLocal),
            ("setStatsAdImpression", settings.IsStatsAdImpression),
            ("setMediaSource", settings.MediaSource),
            ("setCampaignId", settings.CampaignId),
            ("setAfStatus", settings.AfStatus),
            ("setUuid", settings.Uuid),
            ("setAbTestJson", settings.ABTestValuesJson),
            ("setInstallTime", (long)(settings.InstallTime - (DateTime.UnixEpoch + Clock.UtcOffset)).TotalMilliseconds),
            ("setInitListenerCallback", SharedEventCallback.Name),
        ];
        // Each setting is its own call with one argument, and all of them go before "init". The
        // install time is sent as milliseconds since the Unix epoch, with the UTC offset taken
        // off: at an offset of +2 hours, 03:00 on 1 January 1970 is sent as 3600000.
        foreach (var (method, value) in calls)
            Bridge.Call(SettingsLibrary, method, [value]);
        Bridge.Call(Library, "init");
    }

    /// <summary>No listener removes the placement's receiver, and with it any questions still unanswered.</summary>
    public void SetADListener(string placementId, IADListener? listener)
    {
        if (listener == null)
        {
            // A placement without a receiver needs nothing. If this one is used again later, a new
            // receiver is made and its questions are numbered from 1.
            if (_receivers.Remove(placementId, out var removed))
                Bridge.StopListening(removed.Name);
            return;
        }
        var receiver = Receiver(placementId);
        receiver.Listener = listener;
        Bridge.Call(Library, "setADListener", placementId, receiver.Name);
    }

    /// <summary>Asks once what this player's adverts have earned so far.</summary>
    public void GetLtv(Action<double> ltvListener)
    {
        // There is one slot, so a second request made before the answer replaces the first
        // listener.
        _shared.LtvListener = ltvListener;
        Bridge.Call(Library, "getLtv", SharedEventCallback.Name);
    }

    public void SetAdImpressionListener(Action<AdImpressionData> listener)
    {
        _shared.AdImpressionListener = listener;
        Bridge.Call(Library, "setAdImpressionListener", SharedEventCallback.Name);
    }

    public void SetMuteAd(bool mute) => Bridge.Call(Library, "setMuteAd", mute);

    public void Load(string placementId) => Bridge.Call(Library, "load", placementId);

    public void SetBannerSize(string placementId, int size) => Bridge.Call(Library, "setBannerSize", placementId, size);

    public float GetBannerSizePixel(string placementId) => Bridge.Call<float>(Library, "getBannerHeightPixel", placementId);

    public float GetBannerOffsetPixel(string placementId) => Bridge.Call<float>(Library, "getBannerOffsetPixel", placementId);

    public void IsValid(string placementId, string positionId, Action<bool> callback)
    {
        var receiver = Receiver(placementId);
        // Add runs while the arguments are being built, so the callback is waiting before the
        // library hears the question. The library sends the number back with its answer, as in
        // "true 1".
        Bridge.Call(Library, "isValid", placementId, positionId, receiver.Name, receiver.IsValid.Add(callback));
    }

    public void IsReady(string placementId, string positionId, string adShowId, Action<bool> callback)
    {
        var receiver = Receiver(placementId);
        Bridge.Call(Library, "isReady", placementId, positionId, adShowId, receiver.Name, receiver.IsReady.Add(callback));
    }

    /// <summary>
    /// Returns nothing about the outcome; progress reaches the listener given to SetADListener for
    /// this placement.
    /// </summary>
    public void Show(string placementId, string positionId, string adShowId) =>
        Bridge.Call(Library, "show", placementId, positionId, adShowId);

    public void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea) =>
        Bridge.Call(Library, "showBanner", placementId, (int)position, offset, positionId, relativeSafeArea);

    public void HideBanner(string placementId) => Bridge.Call(Library, "hideBanner", placementId);

    /// <summary>Tells the library how the player came to the game, unless it knows already.</summary>
    public void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus)
    {
        // The three values are compared together. Init leaves afStatus null, so the first request
        // with a status goes through even if source and campaign are unchanged; repeating it does
        // nothing.
        if (_campaign == (mediaSource, campaignId, afStatus))
            return;
        _campaign = (mediaSource, campaignId, afStatus);
        Bridge.Call(Library, "requestForCampaign", mediaSource, campaignId, afStatus);
    }

    public void ShowNetworkDebugger() => Bridge.Call(Library, "showNetworkDebugger");

    /// <summary>
    /// Reuses the placement's receiver, because a second one would listen under the same name.
    /// </summary>
    EventCallback Receiver(string placementId) =>
        _receivers.GetValueOrDefault(placementId) ?? (_receivers[placementId] = new EventCallback(placementId));
}
