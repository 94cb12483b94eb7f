using System.Text.Json;
using System.Text.Json.Nodes;
using Quillora.Host.Adverts;

namespace Quillora.Driver.Playing;

/// <summary>The running game as JSON, for scripts to print and to compare.</summary>
public static class Dump
{
    public static JsonObject Take() => new()
    {
        ["pages"] = new JsonArray([.. Sight.Pages().Select(page => (JsonNode)page.Name)]),
        ["texts"] = new JsonArray([.. Sight.Labels().Select(label => (JsonNode)label.Text)]),
        ["banner"] = AdvertStandIn.IsBannerShown,
        ["state"] = JsonNode.Parse(StoreMgr.Export()),
        ["board"] = BoardHand.Describe(),
    };

    /// <param name="path">Keys and array positions, joined by dots.</param>
    /// <exception cref="PlayException">There is nothing at that path.</exception>
    public static JsonNode? At(string path) => path.Split('.').Aggregate((JsonNode?)Take(), (node, step) => node switch
    {
        JsonObject members when members.TryGetPropertyValue(step, out var member) => member,
        JsonArray items when int.TryParse(step, out int index) && index >= 0 && index < items.Count => items[index],
        _ => throw new PlayException($"the dump has no '{step}' there"),
    });

    /// <summary>Whether the two are equal, or the first is an array and the second a plain value in it.</summary>
    public static bool Matches(JsonNode? actual, string json)
    {
        try
        {
            var wanted = JsonNode.Parse(json);
            return actual is JsonArray items && wanted is JsonValue
                ? items.Any(item => JsonNode.DeepEquals(item, wanted))
                : JsonNode.DeepEquals(actual, wanted);
        }
        catch (JsonException)
        {
            throw new PlayException($"{json} is not a JSON value");
        }
    }
}
