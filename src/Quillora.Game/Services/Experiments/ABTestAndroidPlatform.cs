/*
 * Turns the package's requests into Bridge calls on a single device class. It caches nothing, so a
 * getter asks the device anew each time, and ABTestManager decides whether there is an instance to
 * ask.
 */
namespace Quillora.Game.Services.Experiments;

/// <summary>The calls of the device's experiment library, which assigns the groups and fetches and caches the values.</summary>
public sealed class ABTestAndroidPlatform
{
    const string ClassName = "com.halcyra.engine.abtest.AbTestBridge";

    public void Init(ABTestSettings settings) => Bridge.Call(ClassName, "init", settings.ToJson());

    public void MigrateData(string json) => Bridge.Call(ClassName, "mergeData", json);

    public void SetAfParams(string? afStatus, string? mediaSource, string? campaignId) =>
        Bridge.Call(ClassName, "setAfParams", afStatus, mediaSource, campaignId);

    /// <summary>
    /// What is called staining here is dyeing in the library's method names; the strings must keep
    /// the library's spelling.
    /// </summary>
    public string GetStainedTag() => Bridge.Call<string>(ClassName, "getDyeingTag");

    public string GetAllTag() => Bridge.Call<string>(ClassName, "getAllTag");

    public void StainExperiment(string experiment) => Bridge.Call(ClassName, "dyeingTag", experiment);

    public object? GetExperimentValue(string experiment) => Bridge.Call<object?>(ClassName, "getExperimentValue", experiment);

    /// <summary>
    /// JsonMap.Read throws a JsonException if the answer is not a JSON object. Whole numbers arrive
    /// as long, the type AbTestMgr.SetData tests for.
    /// </summary>
    public Dictionary<string, object?> GetAllExperiments() => JsonMap.Read(Bridge.Call<string>(ClassName, "getAbTestData"));

    public string GetGroupId() => Bridge.Call<string>(ClassName, "getGroupId");

    public void SetGroupId(string groupId) => Bridge.Call(ClassName, "setGroupId", groupId);
}
