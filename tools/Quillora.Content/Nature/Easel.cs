using Quillora.Content.Art;
using SkiaSharp;

namespace Quillora.Content.Nature;

/// <summary>
/// Paints shapes, given as SVG path data, with y down. An ink is a colour, "rrggbb" or "rrggbbaa", or several with commas
/// between: they blend down the shape, or across it after a leading '-', or out from its centre after a leading '*'.
/// </summary>
sealed class Easel(SKCanvas canvas)
{
    readonly Random _chance = new(7);

    public static Sprite Paint(string name, int width, int height, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(new Easel(canvas));
        return SvgSprite.Encode(name, bitmap);
    }

    /// <summary>Path data for a closed shape that rounds off the corners of a polygon.</summary>
    public static string Blob(IReadOnlyList<Vector2> corners) => $"M{Data((corners[^1] + corners[0]) / 2)}" + string.Concat(
        corners.Select((corner, i) => $"Q{Data(corner)} {Data((corner + corners[(i + 1) % corners.Count]) / 2)}")) + "Z";

    /// <summary>Path data for straight lines through the points.</summary>
    public static string Through(IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(Data));

    /// <summary>Evenly spaced places along a path, ends included, each with its heading in degrees clockwise from up.</summary>
    public static (Vector2 Place, float Heading)[] Along(string data, int count)
    {
        using var path = Parse(data);
        using var measure = new SKPathMeasure(path, resScale: 8);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            measure.GetPositionAndTangent(measure.Length * i / (count - 1), out var place, out var tangent);
            return (new Vector2(place.X, place.Y), float.RadiansToDegrees(MathF.Atan2(tangent.X, -tangent.Y)));
        })];
    }

    public float Between(float low, float high) => low + (high - low) * _chance.NextSingle();

    public T OneOf<T>(params T[] choices) => choices[_chance.Next(choices.Length)];

    /// <summary>A chance point in the ellipse with these radii around the origin.</summary>
    public Vector2 Within(float rx, float ry)
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos * rx, sin * ry) * MathF.Sqrt(Between(0, 1));
    }

    /// <summary>Moves, turns (degrees clockwise) and scales what is painted until the result is disposed.</summary>
    public IDisposable At(float x, float y, float turn = 0, float scale = 1, float widen = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale * widen, scale);
        return restore;
    }

    /// <summary>Keeps what is painted inside a shape until the result is disposed.</summary>
    public IDisposable Inside(string data)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(data);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Paints something, then its mirror image across x = 0.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        using (At(0, 0, widen: -1))
            paint();
    }

    public void Fill(string data, string ink, float blur = 0) => Draw(data, ink, 0, blur);

    public void Line(string data, string ink, float width, float blur = 0) => Draw(data, ink, width, blur);

    public void Oval(float x, float y, float rx, float ry, string ink, float blur = 0)
    {
        var bounds = new SKRect(x - rx, y - ry, x + rx, y + ry);
        using var paint = Mix(ink, bounds, blur);
        canvas.DrawOval(bounds, paint);
    }

    public void Dot(float x, float y, float radius, string ink, float blur = 0) => Oval(x, y, radius, radius, ink, blur);

    static string Data(Vector2 point) => $"{point.X:0.##} {point.Y:0.##}";

    static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new ContentException($"Not a path: {data}");

    void Draw(string data, string ink, float width, float blur)
    {
        using var path = Parse(data);
        using var paint = Mix(ink, path.TightBounds, blur);
        (paint.IsStroke, paint.StrokeWidth) = (width > 0, width);
        canvas.DrawPath(path, paint);
    }

    static SKPaint Mix(string ink, SKRect box, float blur)
    {
        SKColor[] colours = [.. ink.TrimStart('-', '*').Split(',').Select(hex => SKColor.Parse(hex[6..] + hex[..6]))];
        var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        if (colours is [var colour])
            paint.Color = colour;
        else if (ink[0] == '*')
            paint.Shader = SKShader.CreateRadialGradient(new(box.MidX, box.MidY), box.Width / 2, colours, SKShaderTileMode.Clamp);
        else
        {
            SKPoint end = ink[0] == '-' ? new(box.Right, box.Top) : new(box.Left, box.Bottom);
            paint.Shader = SKShader.CreateLinearGradient(box.Location, end, colours, SKShaderTileMode.Clamp);
        }
        return paint;
    }
}
