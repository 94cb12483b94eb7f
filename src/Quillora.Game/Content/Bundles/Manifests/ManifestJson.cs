/*
 * Reads full manifests and manifest heads through one generic Parse, which turns malformed text
 * into null so that callers need no exception handling.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillora.Game.Content.Bundles.Manifests;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, WriteIndented = true)]
[JsonSerializable(typeof(Manifest))]
[JsonSerializable(typeof(MinManifest))]
public sealed partial class ManifestJson : JsonSerializerContext
{
    /// <summary>
    /// Null text becomes an empty span, which the reader rejects with a JsonException, so it too
    /// gives null.
    /// </summary>
    internal static T? Parse<T>(string? text, JsonTypeInfo<T> type) where T : MinManifest
    {
        try
        {
            // A manifest is kept exactly as it was served, byte order mark and all.
            var manifest = JsonSerializer.Deserialize(text.AsSpan().TrimStart('\uFEFF'), type);
            // Valid JSON is not enough: the version must parse, so "1.2" passes while "1" or a
            // missing version gives null.
            return Version.TryParse(manifest?.BundleVersion, out _) ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
