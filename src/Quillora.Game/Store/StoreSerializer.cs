/*
 * Encode writes a root as JSON; Decode reads one and completes it with Init. Both Decode and
 * HoldsRoot go through Parse, which strips nulls before deserializing and returns null for a text
 * it cannot use. StoreFile.Load takes HoldsRoot as its test of which copy to trust.
 */
using System.Buffers;
using System.Text.Json;
using Quillora.Game.Store.Json;

namespace Quillora.Game.Store;

/// <summary>Turns a root into JSON and back. A null is never written, and one that is read counts as absent.</summary>
public static class StoreSerializer
{
    /// <summary>
    /// The runtime type is passed because the declared one is the abstract base, which has none of
    /// the records.
    /// </summary>
    public static string Encode(AbstractStoreRoot root) => JsonSerializer.Serialize(root, root.GetType(), StoreJson.Default);

    /// <summary>Never fails: a text that holds no root gives a new player's.</summary>
    public static T Decode<T>(string? json) where T : AbstractStoreRoot, new()
    {
        var root = Parse<T>(json) ?? new T();
        root.Init();
        return root;
    }

    public static bool HoldsRoot<T>(string json) where T : AbstractStoreRoot => Parse<T>(json) != null;

    static T? Parse<T>(string? json) where T : AbstractStoreRoot
    {
        if (json == null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            var bytes = new ArrayBufferWriter<byte>();
            // The writer is disposed before the bytes are read, since until then part of its
            // output may not have reached the buffer.
            using (var writer = new Utf8JsonWriter(bytes))
                CopyWithoutNulls(document.RootElement, writer);
            return (T?)JsonSerializer.Deserialize(bytes.WrittenSpan, typeof(T), StoreJson.Default);
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or ArgumentException or InvalidOperationException)
        {
            // Malformed JSON, a value of the wrong type and an unreadable date all end here, so
            // the caller can turn to the other copy or a new root.
            return null;
        }
    }

    /// <summary>
    /// A member such as "Cross": null vanishes, so Init makes that record, and a null list keeps
    /// its empty initial one.
    /// </summary>
    static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
                {
                    writer.WritePropertyName(member.Name);
                    CopyWithoutNulls(member.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                // Later items move up: [1, null, 3] becomes [1, 3].
                foreach (var item in element.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null))
                    CopyWithoutNulls(item, writer);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }
}
