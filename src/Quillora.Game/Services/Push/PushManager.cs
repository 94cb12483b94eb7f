/*
 * Passes the push switch, schedules and permission requests to the device's library through
 * Bridge. Init creates the PushMsgReceiver that hears the library's messages and keeps it, with
 * the debug flag, in per-run state. Notifications cross the bridge as JSON with camel-case names,
 * written by the source-generated PushJson.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Game.Services.Push;

/// <summary>The push package's front. The device's library keeps the schedule between runs and shows the notifications.</summary>
public static partial class PushManager
{
    const string ClassName = "com.halcyra.engine.push.PushEngineHelper";

    static State Current => PerRun<State>.State;

    public static void Init(PushSettings settings)
    {
        Current.IsDebug = settings.IsDebug;
        Current.Receiver = new PushMsgReceiver(settings.OnPushMsgForeground);
        // Listening starts before the library's init, so a message sent during set-up already has
        // a receiver.
        Bridge.Listen("PushEngineObject", Current.Receiver.OnMessage);
        Bridge.Call(ClassName, "init");
    }

    /// <summary>
    /// A null or empty luid is logged and does not reach the library.
    /// </summary>
    public static void SetLuid(string? luid)
    {
        if (string.IsNullOrEmpty(luid))
            Engine.Log.Error("Empty luid set to push sdk!");
        else
            Bridge.Call(ClassName, "initLuid", luid);
    }

    public static void SetPushActive(bool isActive) => Bridge.Call(ClassName, "enablePush", isActive);

    /// <summary>Each replaces the scheduled notification that has its id.</summary>
    public static void AddMultiLocalPush(List<NotificationData> notifications) => Bridge.Call(
        ClassName, "addMultiLocalPush", JsonSerializer.Serialize(notifications, PushJson.Default.ListNotificationData));

    public static bool IsPermissionEnabled() => Bridge.Call<bool>(ClassName, "isPermissionEnabled");

    /// <param name="position">Where in the game the question is put.</param>
    public static void RequestPermission(RequestPermissionType type, string position, PushPermissionCallback? callback)
    {
        // The type crosses the bridge as its number. A null callback leaves an earlier one in
        // place, and before Init there is no receiver to hold one.
        Bridge.Call(ClassName, "requestPushPermission", (int)type, position);
        if (callback != null)
            Current.Receiver?.PermissionCallback = callback;
    }

    /// <summary>
    /// Silent unless Init was given IsDebug. Inside this class the name Log means this method, so
    /// the engine's logger is written as Engine.Log.
    /// </summary>
    public static void Log(string text)
    {
        if (Current.IsDebug)
            Engine.Log.Info($"[PUSH]:{text}");
    }

    sealed class State
    {
        public bool IsDebug;
        public PushMsgReceiver? Receiver;
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(List<NotificationData>))]
    sealed partial class PushJson : JsonSerializerContext;
}
