namespace Quillora.Engine.Platform;

/// <summary>
/// The command line that the window and the driver share. What is null was not given, and each has its own default.
/// </summary>
public sealed record LaunchOptions
{
    public const string Help = """
          --data DIR          the data folder
          --content DIR       content to use instead of the built one
          --now DATETIME      the local time at start, as 2025-03-05T10:00:00
          --seed N            the seed of all chance
          --set NAME=VALUE    any setting; may be repeated
          --size WxH          the size in pixels, as 540x960
          --page NAME         a page to open after start-up
        """;

    const int LongestSide = 8192;

    public string? DataFolder { get; init; }
    public string ContentFolder { get; init; } = Repository.ContentFolder;
    public DateTime? Now { get; init; }
    public int? Seed { get; init; }
    public IReadOnlyList<string> Assignments { get; init; } = [];
    public (int Width, int Height)? Size { get; init; }
    public string? Page { get; init; }

    /// <param name="other">
    /// Is offered each argument that is not one of these, with a way to take the value after it, and says whether it knew it.
    /// </param>
    /// <exception cref="StartupException">An argument is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> args, Func<string, Func<string>, bool>? other = null)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? name))
        {
            string Value() =>
                rest.TryDequeue(out string? value) && value.Length > 0 ? value : throw Mistake($"{name} needs a value.");
            options = name switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--content" => options with { ContentFolder = Path.GetFullPath(Value()) },
                "--now" => options with { Now = ParseTime(Value()) },
                "--seed" => options with { Seed = ParseNumber(Value()) },
                "--set" => options with { Assignments = [.. options.Assignments, Value()] },
                "--size" => options with { Size = ParseSize(Value()) },
                "--page" => options with { Page = Value() },
                _ => other?.Invoke(name, Value) == true ? options : throw Mistake($"Unknown option '{name}'."),
            };
        }
        return options;
    }

    public static int ParseNumber(string text) =>
        int.TryParse(text, out int number) ? number : throw Mistake($"'{text}' is not an integer.");

    public static DateTime ParseTime(string text) => DateTime.TryParse(text, out var time) && time.Year is >= 1970 and < 9000
        ? time
        : throw Mistake($"'{text}' is not a date and time such as 2025-03-05T10:00:00.");

    /// <exception cref="StartupException">The content is missing, or a setting is wrong.</exception>
    public Settings LoadSettings(string dataFolder) => File.Exists(Path.Combine(ContentFolder, Settings.FileName))
        ? Settings.Load(ContentFolder, dataFolder, Assignments)
        : throw new StartupException($"The game's content is missing from {ContentFolder}. Building the project makes it.");

    static (int, int) ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [> 0 and <= LongestSide and var width, > 0 and <= LongestSide and var height]
            ? (width, height)
            : throw Mistake($"'{text}' is not a size such as 540x960.");

    static StartupException Mistake(string message) => new(message, StartupException.Usage);
}
