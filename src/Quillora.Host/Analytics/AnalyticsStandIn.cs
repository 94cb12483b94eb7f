/*
 * Keeps each analytics event in memory until it is sent, then appends it to the event log. A
 * transaction goes through three steps that share an id: beginTransaction hands it out, the
 * addEventPair calls fill the entry under it, and send removes the entry and writes it.
 */
using System.Text.Json.Nodes;
using Quillora.Host.Identity;

namespace Quillora.Host.Analytics;

/// <summary>Collects each transaction's pairs and, when it is sent, writes it to the <see cref="EventLog"/>.</summary>
public sealed class AnalyticsStandIn : INativeLibrary
{
    readonly KeptId _uuid = new("StandIn.Uuid");
    readonly Dictionary<long, (string Name, JsonObject Pairs)> _open = [];
    /// <summary>
    /// Raised before use, so the first id is 1.
    /// </summary>
    long _lastId;

    public static void Install()
    {
        Bridge.Register("com.halcyra.engine.analytics.GameAnalytics", new AnalyticsStandIn());
        Bridge.Register("CrashReporter", new CrashReporterStandIn());
        Bridge.Register("SocialClient", new SocialClientStandIn());
    }

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("beginTransaction", [string name]):
                _open[++_lastId] = (name, []);
                return _lastId;
            // Serves the whole family of names with this prefix. The id must still be open, or the
            // lookup throws; a repeated key overwrites its value.
            case (_, [long id, string key, var value]) when method.StartsWith("addEventPair", StringComparison.Ordinal):
                _open[id].Pairs[key] = ToJson(value);
                return null;
            case ("send", [long id, int mask]):
                // Removing the entry also closes the transaction, so a second send of the same id
                // writes nothing.
                if (_open.Remove(id, out var sent))
                    EventLog.Append(sent.Name, mask, sent.Pairs);
                return null;
            case ("getUUID", _):
                return _uuid.Value;

            // There is no back end to describe the player to, and no campaign brought them here.
            case ("setUserProperty" or "setEventProperty" or "setLuid" or "getAfConversionData", _):
                return null;
            default:
                throw new MissingMethodException(nameof(AnalyticsStandIn), method);
        }
    }

    /// <summary>
    /// JSON has no NaN or infinity, so these become text, as does any type not listed; null becomes
    /// an empty string.
    /// </summary>
    static JsonNode ToJson(object? value) => value switch
    {
        int number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        bool flag => flag,
        _ => (JsonNode)$"{value}",
    };
}
