using SkiaSharp;

namespace Quillora.Content.Scenery.Painting;

/// <summary>A picture being painted, from the back to the front, on a sheet of 1080 by 1920 with y running down.</summary>
sealed class Easel(SKSurface surface, Hour hour, int seed)
{
    public const float Width = 1080, Height = 1920;

    readonly SKCanvas _canvas = surface.Canvas;

    /// <summary>The light on whatever is painted next. A fire or a lamp has an hour of its own.</summary>
    public Hour Hour { get; set; } = hour;

    public Chance Chance { get; } = new(seed);

    /// <summary>How much haze lies before whatever is painted next, from 0 to 1.</summary>
    public float Distance { get; set; }

    public float SunX { get; set; }

    /// <summary>1 if the light comes from the right, -1 if from the left.</summary>
    public int Sunward => SunX > Width / 2 ? 1 : -1;

    public void Fill(Shape shape, Ink ink) => Draw(shape, ink, strokeWidth: 0);

    public void Stroke(Shape shape, Ink ink, float width) => Draw(shape, ink, width);

    public void Dab(float x, float y, float across, float down, Ink ink)
    {
        using var paint = Load(ink, new SKRect(x - across, y - down, x + across, y + down));
        _canvas.DrawOval(x, y, across, down, paint);
    }

    public void Glow(float x, float y, float radius, Pigment light)
    {
        SKColor[] rings = [.. Enumerable.Range(0, 9).Select(ring => light.Thin(MathF.Pow(1 - ring / 8f, 2.4f)).ToColor())];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        _canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Until disposed, paints around a new origin. A negative scale faces the other way.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.Scale(scale, Math.Abs(scale));
        _canvas.RotateDegrees(degrees);
        return restore;
    }

    /// <summary>Until disposed, paints only inside the shape.</summary>
    public IDisposable Inside(Shape shape)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        using var path = shape.ToPath();
        _canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Paints what stands above a line upside down below it, each row pushed aside by the ripple at its depth.</summary>
    public void Reflect(float line, Func<float, float> ripple)
    {
        using var above = surface.Snapshot();
        float scale = above.Width / Width;
        int first = (int)(line * scale);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ResetMatrix();
        for (int row = first; row < above.Height; row++)
        {
            float depth = (row - first) / scale, margin = depth * 0.05f * scale;
            var source = SKRect.Create(0, Math.Max(0, 2 * first - row - 1), above.Width, 1);
            var target = SKRect.Create((ripple(depth) - 1) * margin, row, above.Width + 2 * margin, 1);
            _canvas.DrawImage(above, source, target, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    void Draw(Shape shape, Ink ink, float strokeWidth)
    {
        using var path = shape.ToPath();
        using var paint = Load(ink, path.TightBounds);
        (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        _canvas.DrawPath(path, paint);
    }

    SKPaint Load(Ink ink, SKRect bounds)
    {
        var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        SKColor[] colours = [.. ink.Stops.Select(stop => Hour.Light(stop, Distance).ToColor())];
        if (ink.Blur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur);
            paint.MaskFilter = blur;
        }
        if (colours is [var only])
        {
            paint.Color = only;
            return paint;
        }

        var (from, to) = ink.Span ?? (ink.Sideways ? (bounds.Left, bounds.Right) : (bounds.Top, bounds.Bottom));
        SKPoint Along(float position) => ink.Sideways ? new(position, 0) : new(0, position);
        using var blend = SKShader.CreateLinearGradient(Along(from), Along(to), colours, SKShaderTileMode.Clamp);
        (paint.Shader, paint.IsDither) = (blend, true);
        return paint;
    }
}
