namespace Quillora.Engine.Controls;

/// <summary>Children from left to right.</summary>
public class Row(string name, float spacing = 0) : Stack(name, spacing, axis: 0);
