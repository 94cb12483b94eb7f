/*
 * Takes the game's calls about notifications. A schedule goes as it came into a file in the data
 * folder, and the permission is a key in the preferences whose mere presence means that it was
 * granted. A request for permission is answered by message.
 */
using System.Text;

namespace Quillora.Host.Push;

/// <summary>Keeps the schedule of reminders in a file, and grants the permission when asked. It never shows one.</summary>
public sealed class PushStandIn : INativeLibrary
{
    const string PermissionKey = "StandIn.NotificationsAllowed";

    public static string FilePath => Path.Combine(Runtime.DataFolder, "notifications.json");

    public static void Install() => Bridge.Register("com.halcyra.engine.push.PushEngineHelper", new PushStandIn());

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("addMultiLocalPush", [string schedule]):
                Keep(schedule);
                return null;
            case ("isPermissionEnabled", _):
                return Preferences.Has(PermissionKey);
            case ("requestPushPermission", _):
                // The answer must be worked out before the key is set: the first request sends
                // "1", each later one "0".
                Bridge.Send("PushEngineObject", "ReceivePermissionResult", Preferences.Has(PermissionKey) ? "0" : "1");
                Preferences.Set(PermissionKey, 1);
                return null;
            case ("init" or "initLuid" or "enablePush", _):
                return null;
            default:
                throw new MissingMethodException(nameof(PushStandIn), method);
        }
    }

    static void Keep(string schedule)
    {
        try
        {
            // A new schedule replaces the former one whole. A disk failure is only logged, so the
            // game's call still returns normally.
            Runtime.Disk.WriteAtomically(FilePath, Encoding.UTF8.GetBytes(schedule));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[PushStandIn] Cannot keep the schedule: {exception.Message}");
        }
    }
}
