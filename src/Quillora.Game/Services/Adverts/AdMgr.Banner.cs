/*
 * Decides whether the bottom banner may show and passes show and hide requests to the advert SDK.
 * Each request to show goes through IsBannerShow first, and nothing is shown or hidden until
 * InitBanner has run.
 */
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Adverts.AdSdk;
using Quillora.Game.Shop;

namespace Quillora.Game.Services.Adverts;

public sealed partial class AdMgr
{
    const int BannerSize = 60;
    const int FirstBannerLevelIndex = 5;

    bool _hasInitBanner;
    bool _isBannerAllowed;

    /// <summary>
    /// Applies the new permission at once: a change to true shows the banner only if the other
    /// conditions hold, and any other outcome hides it.
    /// </summary>
    public void SetBannerAllowed(bool isAllowed)
    {
        _isBannerAllowed = isAllowed;
        if (IsBannerShow() == AdState.Success)
            ShowBannerInternal();
        else
            HideBanner();
    }

    /// <summary>Shows the banner if it may be shown. It never hides one.</summary>
    public void ShowBanner()
    {
        if (IsBannerShow() == AdState.Success)
            ShowBannerInternal();
    }

    public void HideBanner()
    {
        if (_hasInitBanner)
            Sdk.HideBanner(AdPlacement.Banner);
    }

    /// <summary>
    /// The first obstacle found is the one reported, so a banner that is both disallowed and
    /// removed gives NotAllowed.
    /// </summary>
    public AdState IsBannerShow() =>
        !_isBannerAllowed ? AdState.NotAllowed
        : _isRemoveAd ? AdState.Removed
        : IsLogicBannerShow() ? AdState.Success
        : AdState.Logic;

    /// <summary>
    /// With a limit of 5, level index 4 gives no banner and 5 does.
    /// </summary>
    public bool IsLogicBannerShow() =>
        !ShopDataMgr.Inst.IsRemoveAd && CrossDataMgr.Inst.StageData.LevelIndex >= FirstBannerLevelIndex;

    void InitBanner()
    {
        Sdk.SetBannerSize(AdPlacement.Banner, BannerSize);
        Sdk.Load(AdPlacement.Banner);
        _hasInitBanner = true;
    }

    void ShowBannerInternal()
    {
        if (_hasInitBanner)
            Sdk.ShowBannerAD(AdPlacement.Banner, AdPlacement.Banner, BannerPosition.BOTTOM, offset: 0, relativeSafeArea: true);
    }
}
