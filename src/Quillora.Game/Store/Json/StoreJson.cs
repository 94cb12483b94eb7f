using System.Text.Json.Serialization;

namespace Quillora.Game.Store.Json;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    Converters = [typeof(FloatConverter), typeof(LocalTimeConverter)])]
[JsonSerializable(typeof(StoreRoot))]
[JsonSerializable(typeof(Activities.Lutw.RoundState), TypeInfoPropertyName = "LutwRoundState")]
sealed partial class StoreJson : JsonSerializerContext;
