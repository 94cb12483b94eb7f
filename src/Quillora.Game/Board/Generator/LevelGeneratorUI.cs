namespace Quillora.Game.Board.Generator;

// TODO
public sealed class LevelGeneratorUI : BaseUI;
