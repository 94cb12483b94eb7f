/*
 * Draws boxes, sprites and triangles into one block of pixels, partly through the library's canvas
 * and partly by writing to its memory directly. Renderer calls Begin, then Place before each
 * graphic draws, and End after the last. Place sets the matrices that the draw methods read, so a
 * draw uses whatever was placed last. Units have y upwards while the library has it downwards;
 * Flip and the mirrored _current matrix cancel out. Direct writing needs what CanBlit checks, and
 * otherwise the library draws.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>
/// What graphics draw with. It takes the quickest way that gives the right pixels: a copy, the blitter, or the library.
/// </summary>
sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SpriteBlitter _blitter = new();
    readonly BoxCache _boxes;
    PixelBlock _target;
    /// <summary>
    /// _toPixels leads from canvas units to pixels, and _current from flipped units, as Flip gives
    /// them, straight to pixels.
    /// </summary>
    Matrix3x2 _toPixels, _current;

    public Painter() => _boxes = new BoxCache(Paints);

    public SKCanvas Canvas { get; private set; } = null!;
    public Paints Paints { get; } = new();
    public ImageCache Images { get; } = new();
    public List<Vertex> Triangles { get; } = [];

    /// <summary>From the units being drawn in to the canvas.</summary>
    public Matrix3x2 Placed { get; private set; }

    /// <summary>
    /// True without turning or mirroring, so a ready-made picture can be laid down as it is.
    /// </summary>
    bool IsUpright => _current is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>
    /// The lengths of the transformed axes, which hold under rotation too.
    /// </summary>
    Vector2 PixelsToAUnit => new(float.Hypot(_current.M11, _current.M12), float.Hypot(_current.M21, _current.M22));

    public static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// Top and bottom change places: y from 10 to 30 becomes top -30, bottom -10.
    /// </summary>
    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <param name="target">The memory that the canvas draws into.</param>
    public void Begin(SKCanvas canvas, PixelBlock target, Matrix3x2 canvasToPixels) =>
        (Canvas, _target, _toPixels) = (canvas, target, canvasToPixels);

    public void End()
    {
        Images.EndDraw();
        _boxes.EndDraw();
    }

    public void Place(Matrix3x2 toCanvas)
    {
        Placed = toCanvas;
        // Row vectors pass the factors from left to right: unflip, units to canvas, canvas to
        // pixels. SKMatrix is laid out for column vectors, hence M21 before M12.
        var m = _current = Matrix3x2.CreateScale(1, -1) * toCanvas * _toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void DrawBox(in BoxLook look, Rect place, float alpha)
    {
        bool plain = look is { Radius: 0, Outline.Width: 0, Shadow.Color.A: 0 } && look.Top == look.Bottom;
        var inPixels = look.Times(_current.M11);
        // A kept picture has one scale for both axes, so they may differ by half a percent at
        // most. Get comes last, so it isn't asked when a copy couldn't be used, and null falls
        // back to drawing.
        if (plain || !IsUpright || Math.Abs(_current.M22 / _current.M11 - 1) > 0.005f || _boxes.Get(inPixels) is not { } kept)
            look.Draw(Canvas, Flip(place).Location, alpha, Paints);
        else
            Copy(kept, place.Through(Placed * _toPixels).Centre - kept.Size / 2, new Ink(Color.White, alpha));
    }

    /// <param name="part">Of the sprite, in fractions from its bottom left.</param>
    public void DrawSprite(Sprite sprite, Rect place, Rect part, in Ink ink)
    {
        var image = Images.Get(sprite);
        // From the bottom left to the image's top left: y from 0 to 0.25 becomes 0.75 to 1.
        part = new Rect(new(part.Min.X, 1 - part.Max.Y), new(part.Max.X, 1 - part.Min.Y));
        if (IsUpright && sprite.Border == default)
        {
            var pixels = place.Through(Placed * _toPixels);
            var size = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
            if (Images.Scaled(sprite, Texels(part, image), size) is { } scaled)
            {
                Copy(scaled, pixels.Min, ink);
                return;
            }
        }

        // Texels to a pixel: 200 texels across 50 pixels give 4. The smaller axis decides, so the
        // less squeezed one keeps its detail.
        var density = part.Size * image.Size / (place.Size * PixelsToAUnit);
        image = image.ReducedFor(Math.Min(density.X, density.Y));
        if (!CanBlit(ink))
        {
            Canvas.DrawImage(image.Image, Texels(part, image), Flip(place), Smooth, Paints.Image(ink));
            return;
        }

        var texels = new Rect(part.Min * image.Size, part.Max * image.Size);
        // Texels to flipped units: the part's corner goes to the origin, is scaled, then moves to
        // the place's top left.
        var toUnits = Matrix3x2.CreateTranslation(-texels.Min) * Matrix3x2.CreateScale(place.Size / texels.Size)
            * Matrix3x2.CreateTranslation(place.Min.X, -place.Max.Y);
        _blitter.Draw(image.Pixels, texels, toUnits * _current, ink, _target, Canvas.DeviceClipBounds);
    }

    public void DrawTriangles(Sprite sprite, in Ink ink)
    {
        if (Triangles.Count < 3)
            return;
        var image = Images.Get(sprite).ReducedFor(1 / Math.Max(PixelsToAUnit.X, PixelsToAUnit.Y));
        var corners = CollectionsMarshal.AsSpan(Triangles);
        // Overwrites the list itself with pixels and texels, so it must be filled again before the
        // next call.
        foreach (ref var corner in corners)
        {
            var texel = new Vector2(corner.Uv.X, 1 - corner.Uv.Y) * image.Size;
            corner = new Vertex(Vector2.Transform(corner.Position, Placed * _toPixels), texel);
        }

        if (CanBlit(ink))
        {
            for (int i = 0; i + 3 <= corners.Length; i += 3)
                _blitter.DrawTriangle(image.Pixels, corners.Slice(i, 3), ink, _target, Canvas.DeviceClipBounds);
            return;
        }

        SKPoint[] places = [.. Triangles.Select(corner => (SKPoint)corner.Position)];
        SKPoint[] parts = [.. Triangles.Select(corner => (SKPoint)corner.Uv)];
        using var shader = image.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, places, parts, null);
        var paint = Paints.Image(ink);
        paint.Shader = shader;
        // The corners are in pixels already. The matrix stays reset until the next Place or
        // restore.
        Canvas.ResetMatrix();
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    public void ClipToFill(Rect bounds, PictureMode mode, float fill)
    {
        if (fill >= 1)
            return;
        if (mode == PictureMode.FilledRightward)
        {
            Canvas.ClipRect(Flip(bounds with { Max = bounds.Min + bounds.Size * new Vector2(fill, 1) }));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Flip(bounds.Centre));
        // Twice the bounds, because an ellipse that just fits them would miss the corners. -90 is
        // the top, and a fill of 0.25 sweeps 90 degrees clockwise.
        builder.ArcTo(Flip(Rect.Around(bounds.Centre, bounds.Size * 2)), -90, 360 * fill, forceMoveTo: false);
        using var wedge = builder.Detach();
        Canvas.ClipPath(wedge, antialias: true);
    }

    static SKRect Texels(Rect part, Raster image) =>
        new(part.Min.X * image.Size.X, part.Min.Y * image.Size.Y, part.Max.X * image.Size.X, part.Max.Y * image.Size.Y);

    /// <summary>
    /// The blitter is given only the clip's bounds, which describe the clip fully when it is a
    /// rectangle.
    /// </summary>
    bool CanBlit(in Ink ink) => ink.Tone == default && Canvas.IsClipRect;

    void Copy(Raster picture, Vector2 topLeft, in Ink ink)
    {
        var (left, top) = ((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y));
        if (CanBlit(ink))
        {
            SpriteBlitter.Copy(picture.Pixels, left, top, ink, _target, Canvas.DeviceClipBounds);
            return;
        }
        Canvas.ResetMatrix();
        Canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default, Paints.Image(ink));
        // Puts the matrix back, since more patches of the same picture may follow.
        Place(Placed);
    }
}
