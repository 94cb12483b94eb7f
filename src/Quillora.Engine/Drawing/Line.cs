/*
 * Keeps a copy of the world points given to SetPoints and, on each Draw, scales them to canvas
 * units and strokes them as one path. Fewer than two points draw nothing.
 */
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>A stroke with round ends through points of the world, wherever its node is.</summary>
public sealed class Line(string name, float thickness) : Graphic(name)
{
    readonly List<Vector2> _points = [];

    /// <summary>In canvas units.</summary>
    public float Thickness { get; set => Restyle(ref field, value); } = thickness;

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>
    /// The points may lie far outside the node's bounds, so an infinite overhang keeps Renderer
    /// from culling by them.
    /// </summary>
    internal override float Overhang => float.PositiveInfinity;

    public void SetPoints(params ReadOnlySpan<Vector2> world)
    {
        _points.Clear();
        _points.AddRange(world);
        Redraw();
    }

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        if (_points.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Painter.Flip(_points[0] * Canvas.UnitsPerWorldUnit));
        for (int i = 1; i < _points.Count; i++)
            builder.LineTo(Painter.Flip(_points[i] * Canvas.UnitsPerWorldUnit));
        using var path = builder.Detach();
        // The points are in canvas units already, so the node's placement must not be applied.
        painter.Place(Matrix3x2.Identity);
        painter.Canvas.DrawPath(path, painter.Paints.Stroke(Color, alpha, Thickness));
    }
}
