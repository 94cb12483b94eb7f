using System.Text.Json;

namespace Quillora.Engine.Platform;

/// <summary>
/// Named values that shape a run. The shipped file declares each one and, by its default, its type;
/// a name ending in ".*" declares a whole family of integers.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, JsonValueKind> _kinds = [];
    readonly Dictionary<string, string> _values = [];

    public static Settings Current => Runtime.Current.Options.Settings;

    /// <summary>Reads the shipped file, then the data folder's if there is one, then each "NAME=VALUE".</summary>
    /// <exception cref="StartupException">A file is damaged, or a setting is unknown or of the wrong type.</exception>
    public static Settings Load(string contentFolder, string dataFolder, IEnumerable<string> assignments)
    {
        var settings = new Settings();
        foreach (var (name, value) in Read(Path.Combine(contentFolder, FileName)))
        {
            settings._kinds[name] = value.ValueKind;
            if (!name.EndsWith(".*", StringComparison.Ordinal))
                settings._values[name] = AsText(value);
        }

        string own = Path.Combine(dataFolder, FileName);
        foreach (var (name, value) in File.Exists(own) ? Read(own) : [])
            settings.Set(name, AsText(value));

        foreach (string assignment in assignments)
        {
            if (assignment.Split('=', 2) is not [var name, var value])
                throw new StartupException($"Expected NAME=VALUE, not '{assignment}'.", StartupException.Usage);
            settings.Set(name, value);
        }
        return settings;
    }

    public string Text(string name) => _values[name];

    public bool Flag(string name) => bool.Parse(_values[name]);

    public int Number(string name) => int.Parse(_values[name]);

    /// <summary>The members of a family that have been set, by the part of their name after the dot.</summary>
    public Dictionary<string, int> Family(string family) => _values
        .Where(pair => pair.Key.StartsWith(family + ".", StringComparison.Ordinal))
        .ToDictionary(pair => pair.Key[(family.Length + 1)..], pair => int.Parse(pair.Value));

    public void Set(string name, string value)
    {
        if (!_kinds.TryGetValue(name, out var kind) && !_kinds.TryGetValue(name[..(name.IndexOf('.') + 1)] + "*", out kind))
            throw new StartupException($"Unknown setting '{name}'.", StartupException.Usage);

        string? wanted = kind switch
        {
            JsonValueKind.Number when !int.TryParse(value, out _) => "an integer",
            JsonValueKind.True or JsonValueKind.False when !bool.TryParse(value, out _) => "true or false",
            _ => null,
        };
        if (wanted != null)
            throw new StartupException($"The setting '{name}' must be {wanted}, not '{value}'.", StartupException.Usage);
        _values[name] = value;
    }

    static string AsText(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    static List<(string Name, JsonElement Value)> Read(string path)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(File.ReadAllText(path), options);
            return [.. document.RootElement.EnumerateObject().Select(property => (property.Name, property.Value.Clone()))];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsDiskFailure())
        {
            throw new StartupException($"Cannot read the settings in {path}: {exception.Message}");
        }
    }
}
