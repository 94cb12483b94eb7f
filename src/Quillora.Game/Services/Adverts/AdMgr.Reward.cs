/*
 * Runs rewarded adverts from request to close. ShowRewardDirect stores the caller's callback and
 * asks the SDK to show; the listener set up by InitReward then passes each event on to that
 * callback. Music is muted when the advert appears and restored when it closes.
 */
using Quillora.Game.Services.Adverts.Listeners;

namespace Quillora.Game.Services.Adverts;

public sealed partial class AdMgr
{
    bool _hasInitReward;
    bool _isRewardAllowed;
    Action<AdShowType>? _onRewardCallback;

    public void SetRewardAllowed(bool isAllowed) => _isRewardAllowed = isAllowed;

    /// <summary>The player asks for these adverts, so neither the level nor removing adverts stops them.</summary>
    public AdState IsRewardShow() => _isRewardAllowed ? AdState.Success : AdState.NotAllowed;

    /// <summary>The callback hears <see cref="AdShowType.Complete"/> before the close only if the reward was earned.</summary>
    public void ShowRewardDirect(string position, Action<AdShowType>? callback)
    {
        // A refused request returns without a word to the callback, so a caller cannot count on
        // hearing Close or Error.
        if (IsRewardShow() != AdState.Success || !_hasInitReward)
            return;

        callback?.Invoke(AdShowType.BeforeShow);
        _onRewardCallback = callback;
        // The show id has to be read before the next line removes it for this position.
        Sdk.Show(AdPlacement.Reward, position, GetShowId(position));
        RemoveShowId(position);
    }

    void InitReward()
    {
        Sdk.SetADListener(AdPlacement.Reward, new AdRewardListener(OnRewardShow, OnRewardComplete, OnRewardClose, OnRewardError));
        Sdk.Load(AdPlacement.Reward);
        _hasInitReward = true;
    }

    void OnRewardShow()
    {
        SetMuteMusic(true);
        _onRewardCallback?.Invoke(AdShowType.Show);
    }

    void OnRewardComplete() => _onRewardCallback?.Invoke(AdShowType.Complete);

    void OnRewardClose()
    {
        // Music is restored before the callback runs, so the caller's Close step finds the sound
        // back on.
        SetMuteMusic(false);
        _onRewardCallback?.Invoke(AdShowType.Close);
    }

    void OnRewardError() => _onRewardCallback?.Invoke(AdShowType.Error);
}
