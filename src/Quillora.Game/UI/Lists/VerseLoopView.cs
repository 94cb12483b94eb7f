namespace Quillora.Game.UI.Lists;

/// <summary>The verse collection's grid.</summary>
public sealed class VerseLoopView(string name) : GridLoopView(name, columns: 2);
