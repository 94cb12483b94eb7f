namespace Quillora.Game.UI.Lists;

/// <summary>The daily album's grid.</summary>
public sealed class CollectionLoopView(string name) : GridLoopView(name, columns: 3);
