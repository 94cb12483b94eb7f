using System.Text.Json;

namespace Quillora.Game.App;

/// <summary>The texts that the player sees, by key, and the country they are in.</summary>
public static class LocaleMgr
{
    /// <summary>The resource that holds the texts: one JSON object, from key to text.</summary>
    public const string SourcePath = "Prefab/Locale/LanguageSource";

    static Dictionary<string, string> _texts = [];

    public static void Create()
    {
        using var source = JsonDocument.Parse(Shipped.Text(SourcePath) ?? "{}");
        _texts = source.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }

    /// <returns>The empty text if the key has none.</returns>
    public static string Translate(string key) => _texts.GetValueOrDefault(key, "");

    /// <summary>Fills the text's "{0}", "{1}" and so on.</summary>
    public static string Translate(string key, params ReadOnlySpan<object?> args) => string.Format(Translate(key), args);

    public static string GetCountry() => DeviceDefine.GetCountry().ToUpperInvariant();

    public static bool IsInUs() => GetCountry() == "US";
}
