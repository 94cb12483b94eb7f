using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Adverts.Pages;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.App;

public static partial class CommonHandler
{
    const float InterWarningSeconds = 0.5f;
    const int InterCloseLimitSeconds = 20;

    /// <summary>Offers the interstitial that follows a level or a quiz.</summary>
    /// <param name="onInterClose">
    /// Called exactly once, when the game may go on. That is at once, and the advert then covers whatever comes next,
    /// unless the close test is on: then the game waits for the advert's end, or for the watchdog.
    /// </param>
    public static void ShowInterstitial(Action? onInterClose, float delay = 0)
    {
        if (!AdMgr.Inst.IsCanShowInterstitial())
        {
            onInterClose?.Invoke();
            return;
        }

        AdMgr.Inst.RefreshShowId(AdPosition.LevelStart);
        AnalyzeMgr.SendInterAdShowTiming(AdPosition.LevelStart);
        AnalyzeDataMgr.Inst.UpdateAllAdsCount();
        AnalyzeMgr.SendTotalAdGrtEvent();

        bool waits = AbTestMgr.Inst.IsAdCloseTest;
        if (!waits)
            onInterClose?.Invoke();
        AdMgr.Inst.IsReady(AdPlacement.Interstitial, AdPosition.LevelStart,
            isReady => ShowInterstitialWithAbTest(isReady, waits ? onInterClose : null, delay));
    }

    static void ShowInterstitialWithAbTest(bool isReady, Action? waiting, float delay)
    {
        if (!isReady)
        {
            Release();
            return;
        }

        Action<AdShowType>? onProgress = null;
        if (AbTestMgr.Inst.IsAdCloseTest)
        {
            onProgress = progress =>
            {
                if (progress == AdShowType.Close)
                    Release();
            };
            UIMgr.Inst.Run(ObserveInterCloseCallback(InterCloseLimitSeconds, Release));
        }
        UIMgr.Inst.ShowFakeLoading(
            new FakeLoadingArg(AdPlacement.Interstitial, AdPosition.LevelStart, InterWarningSeconds, onProgress), delay);

        void Release()
        {
            var once = waiting;
            waiting = null;
            once?.Invoke();
        }
    }

    static IEnumerator ObserveInterCloseCallback(int maxSeconds, Action release)
    {
        AdMgr.Inst.IsWaitingForAdClose = true;
        double deadline = Clock.Real + maxSeconds;
        while (Clock.Real <= deadline && AdMgr.Inst.IsWaitingForAdClose)
            yield return Wait.Seconds(1);

        if (Clock.Real > deadline)
            AdMgr.Inst.OnAdDismiss(onlyExecuteCallback: true);

        // If the advert was skipped or refused, the advert manager never learnt whom to call.
        release();
    }
}
