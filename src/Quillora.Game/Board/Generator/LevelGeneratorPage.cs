namespace Quillora.Game.Board.Generator;

// TODO
public sealed class LevelGeneratorPage : GamePage<LevelGeneratorUI>;
