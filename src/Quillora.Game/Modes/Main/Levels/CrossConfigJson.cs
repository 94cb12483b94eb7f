using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillora.Game.Modes.Main.Levels;

/// <summary>Reads main levels from scrambled JSON. The shipped levels are binary: see <see cref="CrossConfigByte"/>.</summary>
public sealed partial class CrossConfigJson
{
    List<SingleCrossConfig> _levels = [];

    /// <summary>Text that is missing or does not parse counts as holding no levels.</summary>
    public void LoadLevelConfig(string path)
    {
        _levels = [];
        if (Shipped.Text(path) is not { } scrambled)
            return;
        try
        {
            _levels = JsonSerializer.Deserialize(FileUtils.Decrypt(scrambled), Json.Default.WholeCrossConfig)?.levels ?? [];
        }
        catch (JsonException damage)
        {
            Log.Error($"The level file {path} is damaged: {damage.Message}");
        }
    }

    public SingleCrossConfig? GetLevelConfig(int id) => _levels.ElementAtOrDefault(id);

    public int LevelsCount() => _levels.Count;

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(WholeCrossConfig))]
    sealed partial class Json : JsonSerializerContext;
}
