/*
 * Runs as a small state machine driven by OnUpdate. While no advert is known to be ready,
 * KeepAsking counts time and sends questions through AdMgr, whose answers set _isValid. The next
 * update then closes the page and shows the advert, and the progress callbacks decide whether
 * Succeed runs. Prepare must reset every flag, because they carry the state from one update to the
 * next.
 */
using Quillora.Game.Board.Rewards;
using Quillora.Game.Effects;

namespace Quillora.Game.Services.Adverts.Pages;

/// <summary>Asks once a second for an advert, shows it when there is one, and pays for it; or gives up with a toast.</summary>
public sealed class LoadingVideoPage : AdWaitingPage<LoadingVideoUI>
{
    const float RequestInterval = 1, MaxDuration = 4;

    LoadingVideoArg _arg;
    float _time, _requestTime;
    /// <summary>
    /// _isReadying means a question is unanswered, and _canReady means the first one has not been
    /// asked yet.
    /// </summary>
    bool _isValid, _isShowing, _canReady, _isReadying, _isRewardSuccess;

    public override void OnUpdate()
    {
        if (_isValid)
            ShowAdvert();
        else if (!IsPlaying)
            KeepAsking();
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // A missing argument gives a default offer with null strings, which is why Ask replaces
        // null with "".
        _arg = ArgsUtils.GetBaseVale(args, 0, default(LoadingVideoArg));
        (_time, _requestTime) = (0, RequestInterval);
        // The request timer starts full, so the first question goes out on the first counted
        // update and later ones about a second apart.
        _isValid = _isShowing = _isReadying = _isRewardSuccess = false;
        _canReady = true;
    }

    void KeepAsking()
    {
        _time += Clock.Delta;
        _requestTime += Clock.Delta;
        if (_requestTime >= RequestInterval)
        {
            _requestTime = 0;
            // One question at a time: a slow answer makes this round pass without asking, while
            // the four-second limit keeps running.
            if (!_isReadying)
                Ask();
        }

        if (_time >= MaxDuration)
        {
            // Without this reset the toast would appear again on each further update.
            _time = 0;
            CloseIfStill();
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate(NetworkMgr.IsNetworkAvailable() ? "25" : "26"));
        }
    }

    void Ask()
    {
        _isReadying = true;
        if (_canReady)
            AdMgr.Inst.IsReady(_arg.Placement ?? "", _arg.Position ?? "", ReadyCallback);
        else
            AdMgr.Inst.IsValid(_arg.Placement ?? "", _arg.Position ?? "", ValidCallback);
        // Only the first question is an IsReady; repeats use IsValid, so that the offer is counted
        // once.
        _canReady = false;
    }

    void ReadyCallback(bool ready) => (_isReadying, _isValid) = (false, ready);

    void ValidCallback(bool valid)
    {
        ReadyCallback(valid);
        // Reported just for an advert found by a repeated question, not by the first.
        if (valid && _arg.Placement == AdPlacement.Reward)
            AnalyzeMgr.SendRewardAdFilled(_arg.Position);
    }

    void ShowAdvert()
    {
        // OnUpdate comes here on each frame while _isValid holds, so this keeps the advert from
        // being requested twice.
        if (_isShowing)
            return;
        _isShowing = true;
        switch (_arg.Placement)
        {
            case AdPlacement.Interstitial:
                CloseIfStill();
                AdMgr.Inst.ShowInterDirect(_arg.Position, OnInterCallback);
                break;
            case AdPlacement.Reward:
                CloseIfStill();
                AdMgr.Inst.ShowRewardDirect(_arg.Position, OnRewardCallback);
                break;
        }
    }

    void OnInterCallback(AdShowType progress)
    {
        // An interstitial pays on closing, with no completion needed.
        if (progress == AdShowType.Close)
            Succeed();
    }

    void OnRewardCallback(AdShowType progress)
    {
        // The reward needs Complete and then Close. A Close without Complete pays nothing and
        // clears both flags, so that a further update asks again.
        if (progress == AdShowType.Complete)
            _isRewardSuccess = true;
        else if (progress == AdShowType.Close && _isRewardSuccess)
            Succeed();
        else if (progress == AdShowType.Close)
            _isValid = _isShowing = false;
    }

    void Succeed()
    {
        // Copied first, because the success callback could open this page again and Prepare would
        // then overwrite _arg before the reward is shown.
        var arg = _arg;
        CloseIfStill();
        arg.SuccessCallback?.Invoke();
        if (arg.RewardPageType != RewardPageType.None)
            UIMgr.Inst.ShowReward(arg.Count, arg.RewardPageType, arg.RewardType, arg.CloseAllRewardCallback);
    }
}
