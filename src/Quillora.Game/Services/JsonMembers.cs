using System.Text.Json;

namespace Quillora.Game.Services;

/// <summary>Reads the flat JSON objects that the device's libraries send.</summary>
public static class JsonMembers
{
    /// <summary>The members that are not null, as texts, longs, doubles and truth values; null if this is no JSON object.</summary>
    public static Dictionary<string, object>? Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var members = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.Null)
                    members[member.Name] = Plain(member.Value);
            }
            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string? Text(this Dictionary<string, object> members, string name) => members.GetValueOrDefault(name)?.ToString();

    static object Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        _ => value.ToString(),
    };
}
