namespace Quillora.Game.Modes.Main.Levels;

/// <summary>Reads and writes the binary files of main levels.</summary>
public sealed class CrossConfigByte
{
    public const int LevelsPerFile = 1000;

    WholeCrossConfig _config = new();

    public static string FileName(int fileId) => $"cross{fileId}";

    /// <summary>A missing or damaged file counts as holding no levels.</summary>
    public void LoadLevelConfig(string path)
    {
        if (!LevelEncoding.TryLoad(path, Read))
            _config = new WholeCrossConfig();
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public void Read(byte[] bytes) => _config = new WholeCrossConfig
    {
        levels = LevelEncoding.ReadRecords(bytes, static stream => new SingleCrossConfig
        {
            letter = stream.ReadString(),
            row = stream.ReadByte(),
            col = stream.ReadByte(),
            levelID = stream.ReadInt(),
            answer = stream.ReadAnswers(),
            bonus = stream.ReadAnswers(),
            extra = stream.ReadWords(),
        }),
    };

    public SingleCrossConfig? GetLevelConfig(int id) => _config.levels.ElementAtOrDefault(id);

    public int LevelsCount() => _config.levels.Count;

    public void SetWholeCrossConfig(WholeCrossConfig config) => _config = config;

    /// <summary>
    /// Empties the folder named by <paramref name="path"/> without ".json", and writes the levels into it by the thousand.
    /// The last file is never full, so it is empty when the total is a whole number of thousands.
    /// </summary>
    public void Write(string path)
    {
        string folder = path.Replace(".json", "");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        for (int begin = 0; begin <= LevelsCount(); begin += LevelsPerFile)
            WriteFile(begin, Math.Min(LevelsPerFile, LevelsCount() - begin), folder);
    }

    public void WriteFile(int beginIndex, int count, string dirPath)
    {
        byte[] bytes = LevelEncoding.WriteRecords(_config.levels.GetRange(beginIndex, count), static (stream, level) =>
        {
            stream.WriteHead(level, level.levelID);
            stream.WriteAnswers(level.answer);
            stream.WriteAnswers(level.bonus);
            stream.WriteWords(level.extra);
        });
        File.WriteAllBytes(Path.Combine(dirPath, FileName(beginIndex / LevelsPerFile) + Shipped.DataExtension), bytes);
    }
}
