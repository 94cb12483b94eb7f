namespace Quillora.Game.Board.Dictionary;

// TODO
public sealed class GameDictionaryPage : GamePage<GameDictionaryUI>;
