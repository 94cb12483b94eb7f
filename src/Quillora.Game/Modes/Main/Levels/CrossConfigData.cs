namespace Quillora.Game.Modes.Main.Levels;

/// <summary>Finds main levels by their index, keeping one file of them in memory.</summary>
public sealed class CrossConfigData
{
    public const string RootPath = "Config/Game/Cross";

    readonly CrossConfigByte _configData = new();
    readonly List<string> _allAnswers = new(8);
    int _currentFileId = -1;

    public static string PathOf(int fileId) => $"{RootPath}/{CrossConfigByte.FileName(fileId)}";

    public void CheckAndLoadConfig(int levelIndex)
    {
        int fileId = levelIndex / CrossConfigByte.LevelsPerFile;
        if (fileId == _currentFileId)
            return;
        _currentFileId = fileId;
        _configData.LoadLevelConfig(PathOf(fileId));
    }

    /// <returns>The player's current level, or null when all levels are finished.</returns>
    public SingleCrossConfig? GetLevelConfig(StageData stageData) => GetLevelConfig(stageData.LevelIndex);

    /// <returns>Null if there is no such level.</returns>
    public SingleCrossConfig? GetLevelConfig(int levelIndex)
    {
        CheckAndLoadConfig(levelIndex);
        var level = _configData.GetLevelConfig(levelIndex % CrossConfigByte.LevelsPerFile);
        if (level != null)
        {
            _allAnswers.Clear();
            _allAnswers.AddRange(level.AllWords());
        }
        return level;
    }

    /// <summary>The answers, bonus words and extra words of the level last found. The list is reused.</summary>
    public List<string> GetAllAnswers() => _allAnswers;
}
