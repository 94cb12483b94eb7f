namespace Quillora.Engine.Drawing;

/// <summary>A node that draws.</summary>
public abstract class Graphic : Node
{
    private protected Graphic(string name) : base(name) { }

    /// <summary>
    /// Its own colour, or the tint of its sprite. Unlike <see cref="Node.Alpha"/>, it does not reach the children.
    /// </summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>How far beyond its rectangle it may draw.</summary>
    internal virtual float Overhang => 0;

    /// <summary>Whether nothing shows through its rectangle.</summary>
    internal virtual bool IsSolid(Painter painter) => false;

    /// <summary>Draws in its own units with y turned downward, as the drawing library has it.</summary>
    internal abstract void Draw(Painter painter, Rect bounds, float alpha);
}
