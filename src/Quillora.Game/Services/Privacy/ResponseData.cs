using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Game.Services.Privacy;

/// <summary>The geography service's reply.</summary>
public sealed partial record ResponseData(ResponseData.Outcome? Status, ResponseData.Verdict? Data)
{
    /// <exception cref="JsonException">The text is not such a reply.</exception>
    public static ResponseData? Parse(string text) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, GeographyJson.Default.ResponseData);

    /// <param name="Code">0 for success.</param>
    public sealed record Outcome(int Code);

    public sealed record Verdict(bool NeedPrivacyAgreement);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(ResponseData))]
    sealed partial class GeographyJson : JsonSerializerContext;
}
