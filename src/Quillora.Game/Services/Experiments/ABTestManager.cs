/*
 * Links the game to the device's experiment library through one shared instance. Init hands over
 * old data, starts listening and then starts the library, whose messages come back to OnMessage.
 * There OnInitResult sets IsInited, and other messages go through Report to the settings' event
 * listener. Release undoes this, so that Init can run again with other settings, as ABTestSweep
 * does for each id it tries.
 */
namespace Quillora.Game.Services.Experiments;

/// <summary>The experiment package's front. Until it is started, whatever needs the library answers false or null.</summary>
public sealed class ABTestManager
{
    const string Receiver = "ABTestManager", LogPrefix = "[ABTestLib]::";

    ABTestSettings? _settings;
    ABTestAndroidPlatform? _platform;

    public static ABTestManager Instance => PerRun<ABTestManager>.State;

    /// <summary>Whether the library has said that its values are there.</summary>
    public bool IsInited { get; private set; }

    public static string? GetPlayerId() => Instance._platform?.GetGroupId();

    public static void Verbose(string message) => Engine.Log.Info(LogPrefix + message);

    public static void Error(string message) => Engine.Log.Error(message);

    /// <summary>A routine that turns debug mode on, shows the testers' panel, and ends when that is dismissed.</summary>
    public static IEnumerator ShowDebugTool(string? configPath, string country)
    {
        // Changes nothing if Init has not stored any settings yet.
        Instance.ForceSetDebugMode();
        var panel = new ABTestDebugTool(canSweep: !string.IsNullOrEmpty(configPath), country);
        Stage.Root.Add(panel.Stretched().Ordered((int)UILayer.HeightEffect));
        while (!panel.IsDestroyed)
            yield return null;
    }

    public ABTestManager Init(ABTestSettings settings)
    {
        // ForceSetPlayerId may already have created the platform, which is then kept.
        _platform ??= new ABTestAndroidPlatform();
        // Old data is handed over before the library's own init, so it is there when the library
        // starts.
        ABTestMigration.Run(_platform);
        Bridge.Listen(Receiver, OnMessage);
        // Stored before the library starts, because OnMessage takes its callbacks and listener
        // from here and an answer may come at once.
        _settings = settings;
        _platform.Init(settings);
        return this;
    }

    /// <summary>
    /// Clearing IsInited matters to callers that restart the package: they wait for it to turn true
    /// again.
    /// </summary>
    public void Release()
    {
        (IsInited, _settings, _platform) = (false, null, null);
        Bridge.StopListening(Receiver);
    }

    public ABTestSettings? GetAbTestSettings() => _settings;

    public Dictionary<string, object?>? GetAllExperiments() => _platform?.GetAllExperiments();

    public object? GetExperimentValue(string key) => _platform?.GetExperimentValue(key);

    public string? GetStainedTag() => _platform?.GetStainedTag();

    public string? GetAllTag() => _platform?.GetAllTag();

    /// <summary>
    /// The result says whether there was a platform to pass the values to, not whether the library
    /// accepted them.
    /// </summary>
    public bool SetAfParams(string? afStatus, string? mediaSource, string? campaignId)
    {
        _platform?.SetAfParams(afStatus, mediaSource, campaignId);
        return _platform != null;
    }

    /// <summary>Marks the player as having met an experiment.</summary>
    public bool StainExperiment(string key)
    {
        _platform?.StainExperiment(key);
        return _platform != null;
    }

    /// <summary>
    /// Works before Init too, by creating the platform itself. Outside debug mode it logs an error
    /// but sets the id all the same.
    /// </summary>
    public void ForceSetPlayerId(string id)
    {
        if (_settings is { IsDebug: false })
            Error($"{LogPrefix} Dont call ForceSetPlayerID on release mode! This is debug only function.");
        (_platform ??= new ABTestAndroidPlatform()).SetGroupId(id);
    }

    /// <summary>
    /// The record is copied, so the caller's settings object stays unchanged, and the library is
    /// not told of the new mode.
    /// </summary>
    public void ForceSetDebugMode() => _settings = _settings == null ? null : _settings with { IsDebug = true };

    public void Log(string message)
    {
        if (_settings is { IsShowLog: true })
            Verbose(message);
    }

    void OnMessage(string message, string text)
    {
        Log($"{message} {text}");
        if (message == "OnInitResult")
        {
            IsInited = true;
            // Only a text that parses as true reports remote values: "true" gives true, while
            // "false" or an unreadable text gives false.
            _settings?.OnInitResult?.Invoke(bool.TryParse(text, out bool isRemote) && isRemote);
        }
        else if (_settings?.EventListener is { } listener)
        {
            // The text is parsed only when someone listens; one that is not a JSON object makes
            // Read throw.
            Report(listener, message, JsonMap.Read(text));
        }
    }

    static void Report(IABTestEventListener listener, string message, Dictionary<string, object?> members)
    {
        // Messages with other names are ignored.
        switch (message)
        {
            case "SendEvent":
                listener.SendEvent(Take("eventNameKey"), members);
                break;
            case "SetUserProperty":
                listener.SetUserProperty(Take("userPropertyKey"), Take("userPropertyValue"));
                break;
            case "SetEventProperty":
                listener.SetEventProperty(Take("eventPropertyKey"), Take("eventPropertyValue"));
                break;
        }

        // Removes the key as it reads it, so {"eventNameKey": "a", "n": 1} is reported as event
        // "a" with n as its only parameter. A missing key gives an empty text.
        string Take(string key) => members.Remove(key, out object? value) ? $"{value}" : "";
    }
}
