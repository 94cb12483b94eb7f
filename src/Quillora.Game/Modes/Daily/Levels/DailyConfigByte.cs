namespace Quillora.Game.Modes.Daily.Levels;

/// <summary>Reads and writes the binary file of daily puzzles.</summary>
public sealed class DailyConfigByte
{
    WholeDailyConfig _config = new();

    /// <summary>A missing or damaged file is logged and counts as holding no puzzles.</summary>
    public void LoadLevelConfig(string path)
    {
        if (LevelEncoding.TryLoad(path, Read))
            return;
        _config = new WholeDailyConfig();
        Log.Warning($"There are no daily puzzles at {path}.");
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public void Read(byte[] bytes) => _config = new WholeDailyConfig
    {
        levels = LevelEncoding.ReadRecords(bytes, static stream => new SingleDailyConfig
        {
            letter = stream.ReadString(),
            row = stream.ReadByte(),
            col = stream.ReadByte(),
            day = stream.ReadInt(),
            answer = stream.ReadAnswers(),
            extra = stream.ReadWords(),
        }),
    };

    public SingleDailyConfig? GetLevelConfig(int id) => _config.levels.ElementAtOrDefault(id);

    public int LevelsCount() => _config.levels.Count;

    public void SetWholeCrossConfig(WholeDailyConfig config) => _config = config;

    /// <summary>Writes the puzzles to <paramref name="path"/>, with ".json" changed to ".bytes".</summary>
    public void Write(string path)
    {
        byte[] bytes = LevelEncoding.WriteRecords(_config.levels, static (stream, level) =>
        {
            stream.WriteHead(level, level.day);
            stream.WriteAnswers(level.answer);
            stream.WriteWords(level.extra);
        });
        File.WriteAllBytes(path.Replace(".json", Shipped.DataExtension), bytes);
    }
}
