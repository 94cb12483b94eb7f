namespace Quillora.Engine.Controls;

/// <summary>Shows a fraction by how far a bar reaches across it from the left.</summary>
public class Slider : Node, IFilled
{
    public Slider(string name, Node bar) : base(name) => Bar = bar;

    /// <summary>To be placed inside the slider by the layout; it is stretched over the filled share of its parent.</summary>
    public Node Bar { get; }

    public float Fill { get; set => Reshape(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    protected override void Layout()
    {
        // A round-ended bar cannot be shorter than it is high.
        var room = Bar.Parent?.Extent ?? default;
        Bar.Active = Fill > 0;
        (Bar.AnchorMin, Bar.AnchorMax) =
            (Vector2.Zero, new Vector2(Math.Max(Fill, Math.Min(1, room.Y / Math.Max(room.X, 1))), 1));
    }
}
