namespace Quillora.Game.Board.Dictionary;

/// <summary>What the dictionary knows in this run. None of it is saved.</summary>
public sealed class GameDictionaryDataMgr
{
    readonly LevelDefinitions _main = new(), _daily = new();

    public static GameDictionaryDataMgr Inst { get; private set; } = null!;

    /// <summary>The word that the page opens on; empty for the last one found.</summary>
    public string CurWord { get; set; } = "";

    public bool IsRequesting { get; private set; }

    /// <summary>Those of the mode on screen.</summary>
    public LevelDefinitions Current => Of(CommonDataMgr.Inst.CurrentScr);

    public static void Create() => Inst = new GameDictionaryDataMgr();

    public LevelDefinitions Of(Scr mode) => mode == Scr.Daily ? _daily : _main;

    public void UpdateRequestState(bool state) => IsRequesting = state;

    /// <returns>Null if the last reply for the mode on screen does not hold the word.</returns>
    public List<string>? FindDefinesFromWord(string word) =>
        Current.WordData?.List?.Find(entry => string.Equals(entry?.Word, word, StringComparison.OrdinalIgnoreCase))?.Defines;
}
