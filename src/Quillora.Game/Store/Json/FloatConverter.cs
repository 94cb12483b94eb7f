using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Game.Store.Json;

/// <summary>Always writes a decimal point. What JSON has no number for goes as text, so that it cannot stop a save.</summary>
sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && float.TryParse(reader.GetString(), out float value) && !float.IsFinite(value)
            ? value
            : reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        string text = value.ToString("R");
        if (!float.IsFinite(value))
            writer.WriteStringValue(text);
        else if (text.Contains('.'))
            writer.WriteRawValue(text);
        else
            writer.WriteRawValue(text.Contains('E') ? text.Replace("E", ".0E") : text + ".0");
    }
}
