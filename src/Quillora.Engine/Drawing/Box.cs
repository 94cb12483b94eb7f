namespace Quillora.Engine.Drawing;

/// <summary>A rectangle with round corners, sharp at any size: panels, pills, discs and dims.</summary>
public class Box : Graphic
{
    /// <summary>The radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Round = 10_000;

    public Box(string name, Color color, float radius = 0) : base(name) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Restyle(ref field, value); }

    public Color? BottomColor { get; set => Restyle(ref field, value); }

    /// <summary>Drawn inside the edge.</summary>
    public Outline Outline { get; set => Restyle(ref field, value); }

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    internal override float Overhang => LookAt(default).Overhang;

    internal override bool IsSolid(Painter painter) => Radius == 0 && Color.A >= 1 && (BottomColor?.A ?? 1) >= 1;

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        if (!bounds.IsEmpty && (Color.A > 0 || BottomColor?.A > 0 || Outline.Width > 0 || Shadow.Color.A > 0))
            painter.DrawBox(LookAt(bounds.Size), bounds, alpha);
    }

    BoxLook LookAt(Vector2 size) => new(size, Radius, Color, BottomColor ?? Color, Outline, Shadow);
}
