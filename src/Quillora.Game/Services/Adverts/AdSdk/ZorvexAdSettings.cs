/*
 * Collects the start-up options through chained setters, which AdMgr calls before passing the
 * object to ZorvexAd.Init. Each setter changes this same object and returns it, so the order of
 * calls does not matter and the last value set for an option wins. Nothing is checked here; Init
 * does that.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>What the advert library is started with.</summary>
public sealed class ZorvexAdSettings
{
    public bool IsDebug { get; private set; }
    public bool IsTestMode { get; private set; }
    /// <summary>
    /// Also switches AdLog on or off, through ZorvexAd.Init.
    /// </summary>
    public bool IsShowLog { get; private set; }
    public bool IsStatsAdImpression { get; private set; }
    public IEventListener? EventListener { get; private set; }
    public IInitListener? InitListener { get; private set; }
    /// <summary>
    /// Must not be null or empty by the time Init runs, or Init throws.
    /// </summary>
    public string? ProductionId { get; private set; }
    public string? Uuid { get; private set; }
    public string? CampaignId { get; private set; }
    public string? MediaSource { get; private set; }
    /// <summary>
    /// Local time: Init subtracts the UTC offset when it converts this to milliseconds, so a UTC
    /// value would be sent wrong by that offset.
    /// </summary>
    public DateTime InstallTime { get; private set; }
    public (string Url, string Id)? AppStore { get; private set; }

    // The library asks for these three as well, but nothing here sets them.
    public bool IsForceLocal => false;
    /// <summary>
    /// Since this is null, a status that arrives later counts as news in RequestForCampaign.
    /// </summary>
    public string? AfStatus => null;
    public string ABTestValuesJson => "{}";

    public ZorvexAdSettings SetDebug(bool value) => With(() => IsDebug = value);
    public ZorvexAdSettings SetTestMode(bool value) => With(() => IsTestMode = value);
    public ZorvexAdSettings SetShowLog(bool value) => With(() => IsShowLog = value);
    public ZorvexAdSettings SetStatsAdImpression(bool value) => With(() => IsStatsAdImpression = value);
    public ZorvexAdSettings SetEventListener(IEventListener value) => With(() => EventListener = value);
    public ZorvexAdSettings SetInitListener(IInitListener value) => With(() => InitListener = value);
    public ZorvexAdSettings SetProductionId(string? value) => With(() => ProductionId = value);
    public ZorvexAdSettings SetUuid(string? value) => With(() => Uuid = value);
    public ZorvexAdSettings SetCampaignId(string? value) => With(() => CampaignId = value);
    public ZorvexAdSettings SetMediaSource(string? value) => With(() => MediaSource = value);
    public ZorvexAdSettings SetInstallTime(DateTime value) => With(() => InstallTime = value);
    public ZorvexAdSettings SetAppStoreUrl(string url, string id) => With(() => AppStore = (url, id));

    /// <summary>
    /// Runs the assignment at once, then returns this object for the next call in the chain.
    /// </summary>
    ZorvexAdSettings With(Action change)
    {
        change();
        return this;
    }
}
