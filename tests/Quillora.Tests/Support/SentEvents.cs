using System.Text.Json.Nodes;
using Quillora.Host.Analytics;

namespace Quillora.Tests.Support;

/// <summary>Reads the analytics log of the current run.</summary>
public static class SentEvents
{
    /// <summary>Empties the log, giving each event as "name/mask key=text key:number" with its pairs in order.</summary>
    public static List<string> Take()
    {
        string[] lines = File.Exists(EventLog.FilePath) ? File.ReadAllLines(EventLog.FilePath) : [];
        File.Delete(EventLog.FilePath);
        return [.. lines.Select(Describe)];
    }

    public static string Describe(string line)
    {
        var sent = JsonNode.Parse(line)!;
        var pairs = sent["params"]!.AsObject()
            .Select(pair => $" {pair.Key}{(pair.Value!.AsValue().TryGetValue(out string? _) ? '=' : ':')}{pair.Value}");
        return $"{sent["name"]}/{sent["mask"]}{string.Concat(pairs)}";
    }
}
