namespace Quillora.Game.Board.Generator;

/// <summary>The generator's words, two to a row.</summary>
public sealed class LevelLoopView(string name) : GridLoopView(name, columns: 2);
