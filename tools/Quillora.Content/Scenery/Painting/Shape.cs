/*
 * Builds outlines as SVG path text and turns them into Skia paths only at the end. The builders
 * return plain strings wrapped in a Shape, so joining two is mere concatenation. That works
 * because each builder starts with an absolute M, which frees it from wherever the shape before it
 * ended.
 */
using SkiaSharp;

namespace Quillora.Content.Scenery.Painting;

/// <summary>An outline: SVG path data, or corners.</summary>
readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    public static Shape operator +(Shape first, Shape second) => first.Data + second.Data;

    /// <summary>
    /// Rounds to two decimals and leaves the outline open: (1, 2) and (3, 4) give "M1.00 2.00L3.00
    /// 4.00".
    /// </summary>
    public static Shape Line(IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(at => $"{at.X:F2} {at.Y:F2}"));

    public static Shape Polygon(IEnumerable<Vector2> corners) => Line(corners) + "Z";

    public static Shape Box(float left, float top, float width, float height) => $"M{left} {top}h{width}v{height}h{-width}Z";

    /// <summary>
    /// Needs two half arcs, since an SVG arc that ends where it starts draws nothing. With x 10 and
    /// across 4 it runs from 6 to 14 and back.
    /// </summary>
    public static Shape Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z";

    /// <summary>A doorway with a round head, standing on the point.</summary>
    public static Shape Arch(float x, float foot, float width, float height) =>
        $"M{x - width / 2} {foot}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{foot}Z";

    /// <summary>A pointed leaf or blade from its stalk to its tip.</summary>
    public static Shape Leaf(Vector2 stalk, Vector2 reach, float fullness)
    {
        // The control points lie to both sides of the middle, and a quadratic curve gets halfway
        // to its control point. A reach of (0, -10) with fullness 0.2 puts them 2 out, so the leaf
        // bulges 1 each way.
        var (middle, side) = (stalk + reach / 2, new Vector2(-reach.Y, reach.X) * fullness);
        var (left, right, tip) = (middle + side, middle - side, stalk + reach);
        return $"M{stalk.X} {stalk.Y}Q{left.X} {left.Y} {tip.X} {tip.Y}Q{right.X} {right.Y} {stalk.X} {stalk.Y}Z";
    }

    /// <summary>
    /// Skia returns null for text it can't parse, which becomes an exception here. Each call parses
    /// afresh.
    /// </summary>
    public SKPath ToPath() => SKPath.ParseSvgPathData(Data) ?? throw new ContentException($"Not an outline: {Data}");
}
