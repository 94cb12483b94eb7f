namespace Quillora.Engine.Drawing;

/// <param name="Position">In the picture's own units.</param>
/// <param name="Uv">The point of the sprite, as fractions from its bottom left.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);
