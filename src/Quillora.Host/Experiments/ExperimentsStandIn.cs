/*
 * Answers the game's experiment calls from a local table of values. The call "init" fills it
 * through Start, which reads the named defaults, lays the settings over them and then reports by
 * message. Value and tag calls read that table, so before "init" they find it empty. The group
 * lives in the preferences instead, and so outlasts the run.
 */
using System.Text.Json.Nodes;

namespace Quillora.Host.Experiments;

/// <summary>Gives every group the same values: the shipped defaults and, over them, the settings "Experiments.*".</summary>
public sealed class ExperimentsStandIn : INativeLibrary
{
    const string GroupKey = "StandIn.ExperimentGroup";

    readonly List<string> _stained = [];
    JsonObject _values = [];

    public static void Install() => Bridge.Register("com.halcyra.engine.abtest.AbTestBridge", new ExperimentsStandIn());

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("init", [string settings]):
                Start((string)JsonNode.Parse(settings)!["defaultConfigFileName"]!);
                return null;
            case ("getAbTestData", _):
                return _values.ToJsonString();
            case ("getExperimentValue", [string key]):
                // A key that is not in the table gives null. A number is read as an int but handed
                // over as a long.
                return (long?)(int?)_values[key];
            case ("dyeingTag", [string key]):
                if (!_stained.Contains(key))
                    _stained.Add(key);
                return null;
            case ("getDyeingTag", _):
                return string.Join(',', _stained);
            case ("getAllTag", _):
                return string.Join(',', _values.Select(experiment => experiment.Key));
            case ("getGroupId", _):
                return Preferences.Text(GroupKey, "0");
            case ("setGroupId", [string group]):
                Preferences.Set(GroupKey, group);
                return null;
            case ("mergeData", [string old]):
                // Without a "groupId" the present group stays. ToString takes a number or a string
                // alike: 3 and "3" are both kept as "3".
                if (JsonNode.Parse(old)!["groupId"] is { } oldGroup)
                    Preferences.Set(GroupKey, oldGroup.ToString());
                return null;
            case ("setAfParams", _):
                return null;
            default:
                throw new MissingMethodException(nameof(ExperimentsStandIn), method);
        }
    }

    void Start(string defaults)
    {
        _values = JsonNode.Parse(Shipped.Text(defaults) ?? "{}")!.AsObject();
        foreach (var (key, value) in Settings.Current.Family("Experiments"))
            _values[key] = value;
        // Goes out last, when defaults and settings are both in place.
        Bridge.Send("ABTestManager", "OnInitResult", "false");
    }
}
