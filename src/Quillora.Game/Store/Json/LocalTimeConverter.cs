/*
 * Converts times both as values and as dictionary keys in one form, so that a dictionary keyed by
 * date can be saved too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Game.Store.Json;

/// <summary>Times as the wall clock showed them: a zone is never written, and one that is read is ignored.</summary>
sealed class LocalTimeConverter : JsonConverter<DateTime>
{
    const string Form = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    /// <summary>
    /// Taking DateTime from the parsed offset keeps the clock digits: 10:00+02:00 gives 10:00.
    /// AssumeUniversal supplies an offset where the text has none; with the device's own,
    /// DateTime.MinValue could fall out of range in a zone ahead of UTC.
    /// </summary>
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTimeOffset.Parse(reader.GetString()!, null, System.Globalization.DateTimeStyles.AssumeUniversal).DateTime;

    public override DateTime ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(Form));

    public override void WriteAsPropertyName(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString(Form));
}
