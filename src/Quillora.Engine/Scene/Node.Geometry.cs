namespace Quillora.Engine.Scene;

public partial class Node
{
    /// <summary>The two corners of the part of its parent that the node is pinned to, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>What is added to the span between the anchors: the whole size when they are together.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot, in the parent's units.</summary>
    public Vector2 Position { get; set => Restyle(ref field, value); }

    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>
    /// A second scale, for feedback such as a press, that neither disturbs <see cref="Scale"/> nor moves where hits land.
    /// </summary>
    public float Emphasis { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The true width, stretched or not.</summary>
    public float Width { get => Extent.X; set => Size = Size with { X = value - Span.X }; }

    /// <summary>The true height, stretched or not.</summary>
    public float Height { get => Extent.Y; set => Size = Size with { Y = value - Span.Y }; }

    /// <summary>The true size, in its own units.</summary>
    public Vector2 Extent => Span + Size;

    /// <summary>Its rectangle in its own units, around the pivot.</summary>
    public Rect Bounds => BoundsFor(Extent);

    /// <summary>From the parent's pivot to this one's, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(Parent?.Bounds ?? default) + Position;
        set => Position = value - AnchorPoint(Parent?.Bounds ?? default);
    }

    /// <summary>Where the pivot is. Setting it does nothing under a parent scaled to zero.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld(Vector2.Zero);
        set
        {
            if (Matrix3x2.Invert(Parent?.ToCanvas ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = Vector2.Transform(value * Canvas.UnitsPerWorldUnit, toParent);
        }
    }

    public Vector2 ScreenPosition => Canvas.WorldToScreen(WorldPosition);

    /// <summary>The upright rectangle around it, in world units.</summary>
    public Rect WorldBounds => Bounds.Through(ToCanvas * Matrix3x2.CreateScale(1 / Canvas.UnitsPerWorldUnit));

    /// <summary>Its scale times all its ancestors': canvas units to one of its own.</summary>
    public Vector2 TotalScale => Scale * (Parent?.TotalScale ?? Vector2.One);

    public float TotalRotation => Rotation + (Parent?.TotalRotation ?? 0);

    internal Matrix3x2 ToCanvas => Parent == null ? ToParent(default, 1) : ToParent(Parent.Bounds, 1) * Parent.ToCanvas;

    Vector2 Span => AnchorMin == AnchorMax || Parent == null ? Vector2.Zero : Parent.Extent * (AnchorMax - AnchorMin);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, ToCanvas) / Canvas.UnitsPerWorldUnit;

    /// <returns>Zero for a node scaled to nothing.</returns>
    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(world * Canvas.UnitsPerWorldUnit, toLocal) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screen) => WorldToLocal(Canvas.ScreenToWorld(screen));

    /// <summary>Settles the layouts and fitted labels at and below this node now, instead of at the end of the frame.</summary>
    public void Arrange()
    {
        foreach (var child in _children)
        {
            if (child.Active && child.Visible)
                child.Arrange();
        }
        Layout();
    }

    /// <summary>Sizes this node or places its children, which have already been arranged.</summary>
    protected virtual void Layout() { }

    internal Rect BoundsWithin(Rect parent) => BoundsFor(parent.Size * (AnchorMax - AnchorMin) + Size);

    internal Matrix3x2 ToParent(Rect parent, float emphasis)
    {
        var matrix = Matrix3x2.CreateScale(Scale * emphasis);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    Rect BoundsFor(Vector2 extent) => new(-Pivot * extent, (Vector2.One - Pivot) * extent);

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
