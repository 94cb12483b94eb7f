using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Adverts.Listeners;
using Quillora.Game.Services.Experiments;
using Quillora.Game.Shop;

namespace Quillora.Game.Services.Adverts;

public sealed partial class AdMgr
{
    const int FirstInterLevelIndex = 10;
    const double InterCooldown = 0;

    bool _hasInitInter;
    bool _isInterAllowed;
    double _lastInterShowTime = -60;
    string _interPosition = "";
    string _interShowId = "";
    Action<AdShowType>? _onInterCallback;

    /// <summary>An interstitial is on screen, or the close watchdog is waiting for one.</summary>
    public bool IsWaitingForAdClose { get; set; }

    public void SetInterAllowed(bool isAllowed) => _isInterAllowed = isAllowed;

    /// <summary>Whether the player is due an interstitial between levels at all.</summary>
    public bool IsCanShowInterstitial()
    {
        bool sparedOnInstallDay = StoreRoot.Inst.Common.PlayDays == 0 && AbTestMgr.Inst.IsAdRemove;
        return !sparedOnInstallDay
            && !ShopDataMgr.Inst.IsRemoveAd
            && CrossDataMgr.Inst.StageData.LevelIndex >= FirstInterLevelIndex;
    }

    public AdState IsInterShow() =>
        !_isInterAllowed ? AdState.NotAllowed
        : _isRemoveAd ? AdState.Removed
        : IsInterTimeValid() ? AdState.Success
        : AdState.HasCooldown;

    public bool IsInterTimeValid() => Clock.Real - _lastInterShowTime >= InterCooldown;

    public void SetInterTime() => _lastInterShowTime = Clock.Real;

    public void ShowInterDirect(string position, Action<AdShowType>? callback)
    {
        if (IsInterShow() != AdState.Success || !_hasInitInter)
            return;

        callback?.Invoke(AdShowType.BeforeShow);
        _onInterCallback = callback;
        _interPosition = position;
        _interShowId = GetShowId(position);
        Sdk.Show(AdPlacement.Interstitial, position, _interShowId);
        RemoveShowId(position);
    }

    /// <param name="onlyExecuteCallback">
    /// True when the watchdog gives up: the caller is released, but the advert counts as open until it really closes.
    /// False when the device reports the advert gone.
    /// </param>
    public void OnAdDismiss(bool onlyExecuteCallback)
    {
        if (onlyExecuteCallback)
            AnalyzeMgr.SendAdOvertime(_interPosition, _interShowId);
        if (!IsWaitingForAdClose)
            return;

        if (onlyExecuteCallback)
            ReportInterClose();
        else
            OnInterCloseOrDismiss(fromAdDismiss: true);
    }

    void InitInter()
    {
        Sdk.SetADListener(AdPlacement.Interstitial, new AdInterListener(OnInterShow, OnInterClose, OnInterError));
        Sdk.Load(AdPlacement.Interstitial);
        _hasInitInter = true;
    }

    void OnInterShow()
    {
        IsWaitingForAdClose = true;
        SetMuteMusic(true);
        _onInterCallback?.Invoke(AdShowType.Show);
    }

    void OnInterError() => _onInterCallback?.Invoke(AdShowType.Error);

    void OnInterClose()
    {
        if (IsWaitingForAdClose)
            OnInterCloseOrDismiss(fromAdDismiss: false);
    }

    void OnInterCloseOrDismiss(bool fromAdDismiss)
    {
        AnalyzeMgr.SendAdCloseCallback(_interPosition, _interShowId, fromAdDismiss);
        IsWaitingForAdClose = false;
        SetInterTime();
        SetMuteMusic(false);
        ReportInterClose();
    }

    // The callback is forgotten here, so that a later request's watchdog cannot run it again.
    void ReportInterClose()
    {
        var callback = _onInterCallback;
        _onInterCallback = null;
        callback?.Invoke(AdShowType.Close);
    }
}
