using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>What graphics draw with: the surface, and paints and filters that are reused instead of made anew.</summary>
sealed class Painter
{
    const int MostFilters = 256;

    readonly SKPaint _paint = new();
    readonly Dictionary<(SKColor, Tone), SKColorFilter> _tints = [];
    readonly Dictionary<float, SKMaskFilter> _blurs = [];
    Matrix3x2 _toPixels, _current;

    public SKCanvas Canvas { get; private set; } = null!;
    public ImageCache Images { get; } = new();
    public List<Vertex> Triangles { get; } = [];

    /// <summary>From the units being drawn in to the canvas.</summary>
    public Matrix3x2 Placed { get; private set; }

    public static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);

    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void Begin(SKCanvas canvas, Matrix3x2 canvasToPixels) => (Canvas, _toPixels) = (canvas, canvasToPixels);

    public void Place(Matrix3x2 toCanvas)
    {
        Placed = toCanvas;
        var m = _current = Matrix3x2.CreateScale(1, -1) * toCanvas * _toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public SKPaint Fill(Color color, float alpha)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia(alpha);
        return _paint;
    }

    public SKPaint Stroke(Color color, float alpha, float width)
    {
        var paint = Fill(color, alpha);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public SKPaint Blurred(Shadow shadow, float alpha)
    {
        var paint = Fill(shadow.Color, alpha);
        if (shadow.Blur > 0)
        {
            if (!_blurs.TryGetValue(shadow.Blur, out var blur))
                _blurs[shadow.Blur] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur);
            paint.MaskFilter = blur;
        }
        return paint;
    }

    public SKPaint Image(Color tint, float alpha, Tone tone, bool glows)
    {
        var paint = Fill(Color.White, alpha * tint.A);
        paint.IsAntialias = false;
        if (glows)
            paint.BlendMode = SKBlendMode.Plus;
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White && tone == default)
            return paint;

        if (!_tints.TryGetValue((opaque, tone), out var filter))
        {
            if (_tints.Count == MostFilters)
            {
                foreach (var old in _tints.Values)
                    old.Dispose();
                _tints.Clear();
            }
            _tints[(opaque, tone)] = filter = tone == default
                ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)
                : SKColorFilter.CreateColorMatrix(tone.ToMatrix(tint));
        }
        paint.ColorFilter = filter;
        return paint;
    }

    public void DrawShadow(SKRect rect, float radius, Shadow shadow, float alpha)
    {
        rect.Offset(0, shadow.Drop);
        Canvas.DrawRoundRect(rect, radius, radius, Blurred(shadow, alpha));
    }

    /// <param name="part">Of the sprite, in fractions from its bottom left.</param>
    public void DrawSprite(Sprite sprite, Rect place, Rect part, SKPaint paint)
    {
        var image = Images.Get(sprite);
        var source = new SKRect(part.Min.X * image.Width, (1 - part.Max.Y) * image.Height, part.Max.X * image.Width, (1 - part.Min.Y) * image.Height);
        if (_current is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && sprite.Border == default)
        {
            var pixels = place.Through(Placed * _toPixels);
            var size = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
            if (Images.Scaled(sprite, source, size) is { } scaled)
            {
                Canvas.ResetMatrix();
                Canvas.DrawImage(scaled, MathF.Round(pixels.Min.X), MathF.Round(pixels.Min.Y), SKSamplingOptions.Default, paint);
                Place(Placed);
                return;
            }
        }
        Canvas.DrawImage(image, source, Flip(place), Sampling(place.Width / source.Width), paint);
    }

    public void DrawTriangles(Sprite sprite, SKPaint paint)
    {
        if (Triangles.Count < 3)
            return;
        var image = Images.Get(sprite);
        SKPoint[] places = [.. Triangles.Select(vertex => Flip(vertex.Position))];
        SKPoint[] parts = [.. Triangles.Select(vertex => new SKPoint(vertex.Uv.X * image.Width, (1 - vertex.Uv.Y) * image.Height))];
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, places, parts, null);
        paint.Shader = shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    public void ClipToFill(Rect bounds, PictureMode mode, float fill)
    {
        if (fill >= 1)
            return;
        if (mode != PictureMode.FilledClockwise)
        {
            var shown = mode == PictureMode.FilledRightward ? new Vector2(fill, 1) : new Vector2(1, fill);
            Canvas.ClipRect(Flip(bounds with { Max = bounds.Min + bounds.Size * shown }));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Flip(bounds.Centre));
        builder.ArcTo(Flip(Rect.Around(bounds.Centre, bounds.Size * 2)), -90, 360 * fill, forceMoveTo: false);
        using var wedge = builder.Detach();
        Canvas.ClipPath(wedge, antialias: true);
    }

    // Plain filtering skips texels below half size, and shimmers.
    SKSamplingOptions Sampling(float unitsPerTexel) => new(
        SKFilterMode.Linear, unitsPerTexel * new Vector2(_current.M11, _current.M12).Length() < 0.48f ? SKMipmapMode.Nearest : SKMipmapMode.None);
}
