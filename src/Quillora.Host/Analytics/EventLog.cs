using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillora.Host.Analytics;

/// <summary>The file that stands in for every back end: one event a line. When full, it replaces the one before it.</summary>
public static class EventLog
{
    public const long MaxBytes = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string FilePath => Path.Combine(Runtime.DataFolder, "analytics.jsonl");

    public static string OlderFilePath => Path.Combine(Runtime.DataFolder, "analytics.1.jsonl");

    /// <summary>An event that the disk refuses is dropped.</summary>
    public static void Append(string name, int mask, JsonObject pairs)
    {
        string line = new JsonObject { ["name"] = name, ["mask"] = mask, ["params"] = pairs }.ToJsonString(Readable);
        try
        {
            Directory.CreateDirectory(Runtime.DataFolder);
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes })
                File.Move(FilePath, OlderFilePath, overwrite: true);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // Not an error: those are reported to this very file.
            Log.Warning($"[EventLog] Cannot write: {exception.Message}");
        }
    }
}
