namespace Quillora.Game.Board.Dictionary;

// TODO
public sealed class GameDictionaryUI : BaseUI;
