namespace Quillora.Game.Services.Adverts.Revenue;

/// <summary>Tells the advert library for which players it is to report the revenue of each impression.</summary>
public static class AdImpressionGrt
{
    static readonly IAdImpressionGrt Impl = new AdImpressionGrtImpAndroid();

    public static void Init(string? mediaSource, bool isDebug, DateTime installTime) => Impl.InitCustomGrtData(
        "grt_client_revenue",
        mediaSourceTag: isDebug ? "appsflyer_sdk_test_int" : "unityads_int",
        firstDayRange: (0, 8),
        secondDayRange: (0, 31),
        liveDay: (Clock.Now.Date - installTime.Date).Days,
        grtAfEventName: null,
        mediaSource ?? "",
        adImpressionEventCountry: "us");

    public static void SetMediaSource(string? mediaSource) => Impl.SetMediaSource(mediaSource);
}
