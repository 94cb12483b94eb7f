namespace Quillora.Game.Board.Dictionary;

// TODO
public sealed class GameDictionaryDataMgr
{
    public static GameDictionaryDataMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new GameDictionaryDataMgr();
}
