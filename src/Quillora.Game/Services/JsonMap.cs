using System.Text.Json;

namespace Quillora.Game.Services;

/// <summary>The JSON objects that the device's libraries send, as plain values by key.</summary>
public static class JsonMap
{
    /// <summary>Values are texts, truth values, null, longs (whole numbers) and doubles; anything nested stays JSON.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object?> Read(string json)
    {
        var root = JsonElement.Parse(json);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a JSON object, not {root.ValueKind}.");

        var map = new Dictionary<string, object?>();
        foreach (var member in root.EnumerateObject())
            map[member.Name] = Plain(member.Value);
        return map;
    }

    /// <returns>Null if the text is not a JSON object.</returns>
    public static Dictionary<string, object?>? TryRead(string json)
    {
        try
        {
            return Read(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member of any type as text; null if it is absent or null.</summary>
    public static string? Text(this Dictionary<string, object?> map, string name) => map.GetValueOrDefault(name)?.ToString();

    static object? Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Null => null,
        _ => value,
    };
}
