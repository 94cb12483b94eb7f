/*
 * Forwards the revenue settings to the advert library's CustomEventHelper through Bridge, one call
 * for each setting. InitCustomGrtData sends the whole set, leaving out optional texts that are
 * null or empty, and SetMediaSource later replaces just the media source.
 */
namespace Quillora.Game.Services.Adverts.Revenue;

public sealed class AdImpressionGrtImpAndroid : IAdImpressionGrt
{
    // The library spells its own package this way.
    const string Library = "com.ostrel.engine.adsdk.analytcs_delegate.CustomEventHelper";

    public void InitCustomGrtData(
        string customGrtEventName, string mediaSourceTag, (int Start, int End) firstDayRange, (int Start, int End) secondDayRange,
        int liveDay, string? grtAfEventName, string mediaSource, string? adImpressionEventCountry)
    {
        Log.Info("初始化传入的 mediaSource: " + mediaSource);
        Log.Info("设置grt_client_revenue指定的mediasource：" + mediaSourceTag);
        Bridge.Call(Library, "initCustomGrtData", customGrtEventName, mediaSourceTag,
            firstDayRange.Start, firstDayRange.End, secondDayRange.Start, secondDayRange.End);
        Bridge.Call(Library, "setLiveDay", liveDay);
        // Null or empty means not set, so the library is not called; AdImpressionGrt.Init passes
        // null here.
        if (!string.IsNullOrEmpty(grtAfEventName))
            Bridge.Call(Library, "setGrtAFEventName", grtAfEventName);
        Bridge.Call(Library, "setMediaSource", mediaSource);
        if (!string.IsNullOrEmpty(adImpressionEventCountry))
            Bridge.Call(Library, "setAdImpressionEventCountry", adImpressionEventCountry);
    }

    public void SetMediaSource(string? mediaSource)
    {
        // The list has one element even when the source is null, so the library method still gets
        // its one argument.
        Bridge.Call(Library, "setMediaSource", [mediaSource]);
        Log.Info("setMediaSource:" + mediaSource);
    }
}
