/*
 * Forwards each call by name to one class on the Android side and keeps no state of its own. An
 * event takes three steps: BeginTransaction returns an id, the AddEventPair methods attach values
 * to that id, and Send hands it over with the platform as a number.
 */
namespace Quillora.Game.Services.Analytics.Package;

/// <summary>The calls of the device's analytics library, which stores, routes and uploads the events.</summary>
public sealed class AnalyticsAndroidImpl
{
    /// <summary>
    /// The class and method names are looked up as strings, so the compiler does not notice when
    /// one no longer matches the device's library.
    /// </summary>
    public const string AndroidClassName = "com.halcyra.engine.analytics.GameAnalytics";

    public void SetUserProperty(string name, string value) => Call("setUserProperty", name, value);

    public void SetEventProperty(string name, string value) => Call("setEventProperty", name, value);

    /// <summary>
    /// The Java name is setLuid, cased unlike the method here.
    /// </summary>
    public void SetLUID(string id) => Call("setLuid", id);

    public long BeginTransaction(string name) => Bridge.Call<long>(AndroidClassName, "beginTransaction", name);

    public void AddEventPairString(long transactionId, string key, string value) =>
        Call("addEventPairString", transactionId, key, value);

    public void AddEventPairInt(long transactionId, string key, int value) => Call("addEventPairInt", transactionId, key, value);

    public void AddEventPairFloat(long transactionId, string key, float value) =>
        Call("addEventPairFloat", transactionId, key, value);

    public void AddEventPairBool(long transactionId, string key, bool value) =>
        Call("addEventPairBool", transactionId, key, value);

    public void AddEventPairDouble(long transactionId, string key, double value) =>
        Call("addEventPairDouble", transactionId, key, value);

    public void Send(long transactionId, int platform) => Call("send", transactionId, platform);

    public string GetUUID() => Bridge.Call<string>(AndroidClassName, "getUUID");

    /// <summary>
    /// The result may be null, and AFConversionDataListener.Init takes null as nothing to store.
    /// </summary>
    public string? GetAfConversionData() => Bridge.Call<string?>(AndroidClassName, "getAfConversionData");

    static void Call(string method, params object?[] args) => Bridge.Call(AndroidClassName, method, args);
}
