/*
 * Plays the part of the advert library behind the bridge: one shared instance is registered under
 * several class names, so a listener set through one class is seen by calls made through another.
 * Calls arrive by method name and argument shape, and nearly all news goes back as messages to
 * receivers stored earlier, so listeners have to be set before init, load or show. A shown advert
 * is an AdvertView, whose callbacks lead back to the placement's receiver or to the observer. The
 * banner is one node kept from showBanner to hideBanner.
 */
using System.Text.Json.Nodes;

namespace Quillora.Host.Adverts;

/// <summary>
/// Answers for the advert library and its helpers. The setting "Adverts" chooses how: Fill, NoFill, Error (an advert
/// is promised and then fails) or Dismiss (an interstitial's end is reported by the device instead of the library).
/// </summary>
public sealed class AdvertStandIn : INativeLibrary
{
    const string Network = "unknown";
    const string RewardedPlacement = "game";

    static readonly string[] Classes =
    [
        "com.ostrel.engine.adsdk.AdSdkBridge",
        "com.ostrel.engine.adsdk.AdSdkBridgeSettings",
        "com.ostrel.engine.adsdk.analytcs_delegate.CustomEventHelper",
        "com.halcyra.engine.adobserver.AdObserverBridge",
    ];

    /// <summary>
    /// Keyed by placement; setting a listener again for the same placement replaces the receiver.
    /// </summary>
    readonly Dictionary<string, string> _receivers = [];
    string _initReceiver = "";
    (string Receiver, string Message) _observer = ("", "");
    /// <summary>
    /// Null while no banner is up.
    /// </summary>
    BannerView? _banner;

    public static bool IsBannerShown => Stage.Overlay.Children.Any(child => child is BannerView);

    static string Mode => Settings.Current.Text("Adverts");

    /// <summary>
    /// Error mode counts as having adverts, so load and isReady promise one and only show fails.
    /// </summary>
    static bool HasAdverts => Mode != "NoFill" && Settings.Current.Flag("Online");

    public static void Install()
    {
        // An unknown mode has to be stopped here, because the later tests look for single modes
        // and would treat it like Fill.
        if (Mode is not ("Fill" or "NoFill" or "Error" or "Dismiss"))
        {
            throw new StartupException(
                $"The setting 'Adverts' must be Fill, NoFill, Error or Dismiss, not '{Mode}'.", StartupException.Usage);
        }
        var standIn = new AdvertStandIn();
        foreach (string name in Classes)
            Bridge.Register(name, standIn);
    }

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("setInitListenerCallback", [string receiver]):
                _initReceiver = receiver;
                break;
            case ("setAdObserveListener", [string receiver, string message]):
                _observer = (receiver, message);
                break;
            case ("setADListener", [string placement, string receiver]):
                _receivers[placement] = receiver;
                break;
            case ("init", []):
                Bridge.Send(_initReceiver, "OnInitSuccess");
                break;
            // Without adverts nothing is sent, not even an error; the placement hears of the
            // failure only from show.
            case ("load", [string placement]):
                if (HasAdverts)
                    Tell(placement, "OnADLoaded");
                break;
            // Only the last two arguments matter, whatever comes before them. The request number
            // is echoed after the answer, as in "true 7", so that the caller can match the two.
            case ("isReady" or "isValid", [.., string receiver, int request]):
                string answer = HasAdverts ? "true" : "false";
                Bridge.Send(receiver, method == "isReady" ? "IsReady" : "IsValid", $"{answer} {request}");
                break;
            case ("show", [string placement, string, string]):
                Show(placement);
                break;
            // A repeated call while a banner is up leaves that banner in place.
            case ("showBanner", [string, int, int, string, bool]):
                if (HasAdverts)
                    _banner ??= Stage.Overlay.Add(new BannerView()).Set(banner => banner.Index = 0);
                break;
            case ("hideBanner", [string]):
                _banner?.Destroy();
                _banner = null;
                break;
            case ("getBannerHeightPixel", [string]):
                return Canvas.BannerHeight;
            case ("getBannerOffsetPixel", [string]):
                return 0f;
            case ("getLtv", [string receiver]):
                Bridge.Send(receiver, "GetCurrentLtv", "0");
                break;
            case ("initCustomGrtData" or "requestForCampaign" or "showNetworkDebugger", _):
            // Takes each remaining name that begins with "set", so the listener cases must stay
            // above it, as must any new setter that has work to do.
            case (['s', 'e', 't', ..], _):
                // These tune the choice and the pay of real adverts.
                break;
            default:
                throw new MissingMethodException(nameof(AdvertStandIn), method);
        }
        return null;
    }

    void Show(string placement)
    {
        if (!HasAdverts || Mode == "Error")
        {
            // Being without adverts outranks Error mode: Error while offline gives 1200, and Error
            // while online gives 2110.
            var (code, msg) = HasAdverts ? ("2110", "ad show fail") : ("1200", "no fill");
            Tell(placement, "OnError", new JsonObject { ["platform"] = Network, ["code"] = code, ["msg"] = msg }.ToJsonString());
            return;
        }

        bool isRewarded = placement == RewardedPlacement;
        Tell(placement, "OnADShow");
        // Null instead of a reward callback leaves out the countdown.
        AdvertView.Show(isRewarded ? () => Tell(placement, "OnRewardedVideoCompleted") : null, onClose: () =>
        {
            // In Dismiss mode an interstitial's own receiver never hears OnADClose; the observer
            // gets its stored message instead. A rewarded advert closes in the usual way.
            if (Mode == "Dismiss" && !isRewarded)
                Bridge.Send(_observer.Receiver, _observer.Message);
            else
                Tell(placement, "OnADClose");
        });
    }

    void Tell(string placement, string message, string text = Network)
    {
        // A message for a placement without a listener is dropped. Only OnError replaces the
        // default text, with its JSON.
        if (_receivers.TryGetValue(placement, out string? receiver))
            Bridge.Send(receiver, message, text);
    }
}
