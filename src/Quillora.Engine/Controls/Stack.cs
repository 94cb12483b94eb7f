namespace Quillora.Engine.Controls;

/// <summary>
/// Lines its active children up at their own sizes, and takes their length. See <see cref="Row"/> and <see cref="Column"/>.
/// </summary>
public abstract class Stack : Node
{
    readonly int _axis;

    private protected Stack(string name, float spacing, int axis) : base(name) => (Spacing, _axis) = (spacing, axis);

    public float Spacing { get; set => Reshape(ref field, value); }

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>Off, it keeps the length it was given.</summary>
    public bool FitsChildren { get; set => Reshape(ref field, value); } = true;

    protected override void Layout()
    {
        float length = -Spacing;
        foreach (var child in ChildList)
            length += child.Active ? child.Size[_axis] + Spacing : 0;
        length = Math.Max(length, 0);
        if (FitsChildren && _axis == 0)
            Width = length + Padding.Total.X;
        else if (FitsChildren)
            Height = length + Padding.Total.Y;

        var room = Extent - Padding.Total;
        float before = (room[_axis] - length) * Alignment[_axis], used = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var corner = (room - child.Size) * Alignment;
            corner[_axis] = before + (_axis == 0 ? used : length - used - child.Size.Y);
            child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
            child.Position = new Vector2(Padding.Left, Padding.Bottom) + corner + child.Size * child.Pivot;
            used += child.Size[_axis] + Spacing;
        }
    }
}
