using Quillora.Game.Services.Adverts.AdSdk;
using Quillora.Game.Services.Adverts.Listeners;
using Quillora.Game.Services.Adverts.Observer;
using Quillora.Game.Services.Adverts.Revenue;

namespace Quillora.Game.Services.Adverts;

/// <summary>
/// Starts the advert service and decides which adverts may be shown. Nothing shows until the service has answered
/// and the game's set-up has allowed it; a request refused for either reason ends without a callback.
/// </summary>
public sealed partial class AdMgr
{
    public const string InvalidShowId = "invalid_show_id";

    readonly Dictionary<string, string> _adShowIdDict = [];

    // Removes adverts from a whole build. What a player buys is ShopDataMgr.IsRemoveAd.
    bool _isRemoveAd;

    public static AdMgr Inst { get; private set; } = null!;

    static ZorvexAd Sdk => ZorvexAd.Get();

    public static void Create(bool isDebug, DateTime installTime)
    {
        Inst = new AdMgr();
        Inst.Init(isDebug, installTime, isRemoveAd: false);
    }

    /// <summary>Gives an offer that is being presented the id that its analytics events and its advert will share.</summary>
    public void RefreshShowId(string position) => _adShowIdDict[position] = ZorvexAd.CreateAdShowId();

    public string GetShowId(string position) => _adShowIdDict.GetValueOrDefault(position, InvalidShowId);

    public void RemoveShowId(string position) => _adShowIdDict.Remove(position);

    /// <summary>An offer's first question whether an advert is at hand. The answer comes in a later frame.</summary>
    public void IsReady(string placement, string position, Action<bool> callback) =>
        Sdk.IsReady(placement, position, GetShowId(position), callback);

    /// <summary>The same question asked again, which the service does not count as another offer.</summary>
    public void IsValid(string placement, string position, Action<bool> callback) => Sdk.IsValid(placement, position, callback);

    public void SetMuteMusic(bool mute) => SoundMgr.Inst.LogicMuteMusic(mute);

    void Init(bool isDebug, DateTime installTime, bool isRemoveAd)
    {
        _isRemoveAd = isRemoveAd;
        var attribution = AnalyzeMgr.GetAfData();
        var settings = new ZorvexAdSettings()
            .SetDebug(isDebug)
            .SetShowLog(isDebug)
            .SetTestMode(isDebug)
            .SetInstallTime(installTime)
            .SetStatsAdImpression(true)
            .SetEventListener(new AdEventListener())
            .SetInitListener(new AdInitListener(OnInitSuccess))
            .SetProductionId(PlatformDefine.ProductionId)
            .SetAppStoreUrl(PlatformDefine.AppStoreUrl, PlatformDefine.AppId)
            .SetMediaSource(attribution.MediaSource)
            .SetCampaignId(attribution.CampaignId)
            .SetUuid(AnalyzeMgr.GetUuid());

        InitLogic(attribution.MediaSource, installTime);
        Sdk.Init(settings);
        AnalyzeMgr.GetAfDataAsync(data => Sdk.RequestForCampaign(data.MediaSource, data.CampaignId, data.AfStatus));
    }

    void InitLogic(string? mediaSource, DateTime installTime)
    {
        AdImpressionGrt.Init(mediaSource, isDebug: false, installTime);
        if (string.IsNullOrEmpty(mediaSource))
            AnalyzeMgr.GetAfDataAsync(data => AdImpressionGrt.SetMediaSource(data.MediaSource));
        AdObserverManager.SetAdObserveListener(new AdObserverEventListener());
    }

    void OnInitSuccess()
    {
        InitBanner();
        InitInter();
        InitReward();
    }
}
