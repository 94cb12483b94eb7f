namespace Quillora.Game.Board.Dictionary;

/// <summary>
/// One mode's definitions. Each mode has its own, since their level names can be alike and a reply may come late.
/// </summary>
public sealed class LevelDefinitions
{
    /// <summary>The level being played.</summary>
    public string CurLevelName { get; set; } = "";

    /// <summary>The level that <see cref="WordData"/> was asked for.</summary>
    public string LastRequestLevel { get; private set; } = "";

    public DictionaryWordData? WordData { get; private set; }

    public bool IsAnswered => CurLevelName != "" && CurLevelName == LastRequestLevel;

    public void SetWordData(string levelName, DictionaryWordData? data) => (LastRequestLevel, WordData) = (levelName, data);
}
