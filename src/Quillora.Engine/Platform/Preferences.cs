/*
 * Keeps string values in one JSON file in the data folder. The first access loads the file into
 * the current run, and later reads use that dictionary, so a new run reads the file again. Set and
 * Remove skip the disk when nothing would change; otherwise they hand a changed copy to Replace.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Engine.Platform;

/// <summary>A few values by key that outlive the run. Every change is on disk when the call returns.</summary>
public static partial class Preferences
{
    static string FilePath => Path.Combine(Runtime.DataFolder, "preferences.json");

    static Dictionary<string, string> Values => Runtime.Current.Preferences ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Text(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the fallback just as a
    /// stored "abc" does.
    /// </summary>
    public static int Number(string key, int fallback = 0) => int.TryParse(Text(key), out int value) ? value : fallback;

    /// <returns>False if it could not be written; that is logged, and the old value stays.</returns>
    public static bool Set(string key, string value) =>
        Values.GetValueOrDefault(key) == value || Replace(new(Values) { [key] = value });

    /// <inheritdoc cref="Set(string, string)"/>
    public static bool Set(string key, int value) => Set(key, value.ToString());

    /// <inheritdoc cref="Set(string, string)"/>
    public static bool Remove(string key) => !Has(key) || Replace(Values.Where(pair => pair.Key != key).ToDictionary());

    static bool Replace(Dictionary<string, string> values)
    {
        try
        {
            Runtime.Disk.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values));
            // The copy takes over only after the write has succeeded, so a failure leaves readers
            // with what was there before.
            Runtime.Current.Preferences = values;
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[Preferences] Cannot write: {exception.Message}");
            return false;
        }
    }

    static Dictionary<string, string> Load()
    {
        try
        {
            // A file that holds only the JSON word null deserializes to null and counts as empty.
            return Runtime.Disk.Exists(FilePath)
                ? JsonSerializer.Deserialize(Runtime.Disk.Read(FilePath), Json.Default.Values) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Error($"[Preferences] Cannot read: {exception.Message}");
            // This empty dictionary is kept like a loaded one, so the read is not tried again in
            // this run.
            return [];
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Values")]
    sealed partial class Json : JsonSerializerContext;
}
