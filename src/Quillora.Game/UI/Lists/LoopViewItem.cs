namespace Quillora.Game.UI.Lists;

/// <summary>One of the nodes that a <see cref="LoopView"/> recycles, with whatever its owner wants handed back.</summary>
public sealed record LoopViewItem(Node Obj, object? Param = null);
