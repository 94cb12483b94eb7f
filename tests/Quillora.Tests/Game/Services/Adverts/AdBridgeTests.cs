/*
 * The advert SDK's bridge is checked from both ends. Calls going out are recorded as text by a
 * RecordingLibrary, and messages coming back are sent by hand to receivers named EventCallback_
 * plus a name. Such messages are handled in a frame, so Frames must run before Heard is read.
 * Start supplies a complete set of settings with the shared listener in both the init and the
 * event role.
 */
using Quillora.Game.Services.Adverts.AdSdk;

namespace Quillora.Tests.Game.Services.Adverts;

public sealed class AdBridgeTests : TestRun
{
    readonly RecordingLibrary _library;
    readonly Listener _listener = new();

    public AdBridgeTests()
    {
        _library = new RecordingLibrary("com.ostrel.engine.adsdk.AdSdkBridge");
        // Both class names lead to the same recorder, so calls to the settings and to the SDK end
        // up in one list and their order can be compared.
        Bridge.Register("com.ostrel.engine.adsdk.AdSdkBridgeSettings", _library);
    }

    static ZorvexAd Sdk => ZorvexAd.Get();

    [Fact]
    public void Starts_with_its_settings_in_order_and_repeats_no_campaign()
    {
        // Settings with nothing filled in are refused before any call reaches the library, so a
        // failed Init leaves nothing half configured.
        Assert.Throws<ArgumentException>(() => Sdk.Init(new ZorvexAdSettings()));
        Assert.Empty(_library.Calls);

        Start();
        // Null counts as empty, and this is the source that Init has already sent with an empty
        // campaign and status, so no call follows. The next request differs and goes out; its
        // repeat does not.
        Sdk.RequestForCampaign("radio", null, null);
        Sdk.RequestForCampaign("radio", "spring", "Organic");
        Sdk.RequestForCampaign("radio", "spring", "Organic");
        Sdk.ShowBannerAD("gamepage", "home", BannerPosition.TOP, 7, true);

        Assert.Equal(
        [
            "setProductionId(abc)", "setLocalDomainConfigPath(ad/adConfig/)", "setLocalUacPath(ad/uac/adDefaultUac_v5.json)",
            "setDebug(False)", "setShowLog(False)", "setTestMode(False)", "setForceLocal(False)", "setStatsAdImpression(False)",
            "setMediaSource(radio)", "setCampaignId()", "setAfStatus()", "setUuid()", "setAbTestJson({})",
            "setInstallTime(86400000)", "setInitListenerCallback(EventCallback_Listener)", "init()",
            "requestForCampaign(radio, spring, Organic)", "showBanner(gamepage, 1, 7, home, True)",
        ], _library.Calls);
    }

    [Fact]
    public void Each_readiness_question_is_answered_once_by_its_own_id()
    {
        Sdk.IsReady("game", "a", "id", ready => _listener.Heard.Add($"first {ready}"));
        Sdk.IsReady("game", "b", "id", ready => _listener.Heard.Add($"second {ready}"));
        Sdk.IsValid("game", "c", valid => _listener.Heard.Add($"valid {valid}"));
        // Ids start at 1. The first three texts are malformed, and "maybe 1" does not use up
        // question 1. "false 2" answers the second question, so "true 2" comes too late; "true 1"
        // answers the first, and 9 was not asked.
        foreach (string answer in new[] { "true", "maybe 1", "true x", "false 2", "true 2", "true 1", "true 9" })
            Bridge.Send("EventCallback_game", "IsReady", answer);
        Frames();

        // Removing the listener also drops the open validity question, so the answer sent next is
        // not heard.
        Sdk.SetADListener("game", null);
        Bridge.Send("EventCallback_game", "IsValid", "true 1");
        Frames();

        Assert.Equal(["second False", "first True"], _listener.Heard);
        // Validity questions have a count of their own: this one is number 1 although two
        // readiness questions came before it.
        Assert.Equal("isValid(game, c, EventCallback_game, 1)", _library.Calls[^1]);
    }

    /// <summary>
    /// A null in the last column means that nothing may be heard. An init error without a colon
    /// still arrives, with code 0 and no message, whereas an advert error needs a readable number
    /// as its code. Platform names are matched without regard to case, and one that is not known
    /// becomes unknown.
    /// </summary>
    [Theory]
    [InlineData("Listener", "OnInitError", "1001:adsdk init fail", "errorCode=1001:msg=adsdk init fail")]
    [InlineData("Listener", "OnInitError", "broken", "errorCode=0:msg=null")]
    [InlineData("Listener", "SendEvent", """{"eventNameKey":"grt_x","n":2}""", "grt_x [n, 2]")]
    [InlineData("Listener", "SendEvent", """{"n":2}""", null)]
    [InlineData("Listener", "SetEventProperty", """{"EventPropertyKey":"k","EventPropertyValue":3}""", "k=3")]
    [InlineData("Listener", "SetEventProperty", "", null)]
    [InlineData("Listener", "OnAdImpression", """{"Platform":"Halcyra","Ecpm":1.5}""", "halcyra 1.5")]
    [InlineData("Listener", "OnAdImpression", """{"Platform":"nobody"}""", "unknown 0")]
    [InlineData("game", "OnError", """{"platform":"p","code":"1200","msg":"no fill"}""", "p errorCode=1200:msg=no fill")]
    [InlineData("game", "OnError", """{"platform":"p","code":"x","msg":"no fill"}""", null)]
    [InlineData("game", "OnError", "[", null)]
    public void Messages_are_read_and_malformed_ones_dropped(string receiver, string message, string text, string? heard)
    {
        Start();
        Sdk.SetADListener("game", _listener);
        Sdk.SetAdImpressionListener(impression => _listener.Heard.Add($"{impression.Platform} {impression.Ecpm}"));

        Bridge.Send("EventCallback_" + receiver, message, text);
        Frames();

        // SingleOrDefault also fails if a message is heard twice.
        Assert.Equal(heard, _listener.Heard.SingleOrDefault());
    }

    /// <summary>
    /// The offset makes the install time midnight UTC on the second day of 1970, which gives one
    /// day in milliseconds: 24 * 3600 * 1000 = 86400000.
    /// </summary>
    void Start() => Sdk.Init(new ZorvexAdSettings()
        .SetProductionId("abc")
        .SetMediaSource("radio")
        .SetInstallTime(new DateTime(1970, 1, 2) + Clock.UtcOffset)
        .SetInitListener(_listener)
        .SetEventListener(_listener));

    /// <summary>
    /// IADListener is a class despite its prefix, so its OnError is an override; the one without a
    /// platform serves IInitListener.
    /// </summary>
    sealed class Listener : IADListener, IInitListener, IEventListener
    {
        public List<string> Heard { get; } = [];

        public override void OnError(string platform, AdError error) => Heard.Add($"{platform} {error}");

        public void OnSuccess() => Heard.Add("success");

        public void OnError(AdError error) => Heard.Add($"{error}");

        /// <summary>
        /// Single holds only if the event's name has been taken out of the dictionary, leaving the
        /// one real property.
        /// </summary>
        public void SendEvent(string eventName, Dictionary<string, object?>? dict) => Heard.Add($"{eventName} {dict!.Single()}");

        public void SetEventProperty(string key, string value) => Heard.Add($"{key}={value}");
    }
}
