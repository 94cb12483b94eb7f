namespace Quillora.Engine.Controls;

/// <summary>Children from the top down.</summary>
public class Column(string name, float spacing = 0) : Stack(name, spacing, axis: 1);
