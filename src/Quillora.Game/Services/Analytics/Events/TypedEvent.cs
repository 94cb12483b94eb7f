using Quillora.Game.Services.Analytics.Package;

namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An event with fixed keys in a fixed order. A value is an integer, a text, one of a closed set, or absent.</summary>
public abstract class TypedEvent(string name, params (string Key, object? Value)[] pairs) : IAnalyticsBundle
{
    public string Name => name;

    public bool MakeTransaction(long tid)
    {
        bool allAdded = true;
        foreach (var (key, value) in pairs)
        {
            allAdded &= value is int number
                ? GameAnalytics.AddEventPairInt(tid, key, number)
                : GameAnalytics.AddEventPairString(tid, key, value is Enum member ? member.Value : (string?)value);
        }
        return allAdded;
    }
}
