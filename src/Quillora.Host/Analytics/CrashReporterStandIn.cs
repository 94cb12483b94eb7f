/*
 * Appends reported errors to the event log as crash_report events, each tagged with the user that
 * was set last before it.
 */
namespace Quillora.Host.Analytics;

/// <summary>Writes each reported error to the <see cref="EventLog"/>, with a mask of no back end.</summary>
public sealed class CrashReporterStandIn : INativeLibrary
{
    string _user = "";

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            // The check always succeeds, but its callback is handed to Later instead of being
            // called here.
            case ("check", [Action<bool> onChecked]):
                Later.Run(() => onChecked(true));
                break;
            case ("setUser", [string user]):
                _user = user;
                break;
            case ("report", [string message]):
                EventLog.Append("crash_report", mask: 0, new() { ["user"] = _user, ["message"] = message });
                break;
            default:
                throw new MissingMethodException(nameof(CrashReporterStandIn), method);
        }
        return null;
    }
}
