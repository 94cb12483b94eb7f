namespace Quillora.Engine.Drawing;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What they take from a width and from a height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
