namespace Quillora.Engine.Controls;

/// <summary>
/// Centres its active children in equal cells, row by row from the top left, and takes the size of those cells.
/// </summary>
public class Grid(string name, int columns, Vector2 cell, Vector2 spacing = default) : Node(name)
{
    public int Columns { get; set => Reshape(ref field, value); } = columns;

    public Vector2 Cell { get; set => Reshape(ref field, value); } = cell;

    public Vector2 Spacing { get; set => Reshape(ref field, value); } = spacing;

    protected override void Layout()
    {
        int count = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var centre = new Vector2(count % Columns, count / Columns) * (Cell + Spacing) + Cell / 2;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.Position = new Vector2(centre.X, -centre.Y) + (child.Pivot - Anchor.Centre) * child.Size;
            count++;
        }
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        (Width, Height) =
            (Math.Max(0, cells.X * (Cell.X + Spacing.X) - Spacing.X), Math.Max(0, cells.Y * (Cell.Y + Spacing.Y) - Spacing.Y));
    }
}
