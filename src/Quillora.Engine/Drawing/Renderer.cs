/*
 * Turns a back-to-front list of placements into pixels in memory that the caller owns. Draw
 * prepares the surface and the canvas-to-pixel matrix, starts the painter, and draws from the
 * frontmost graphic that hides all behind it. Each graphic gets its own clip and matrix, undone
 * afterwards. Capture lets a callback draw into a temporary bitmap and returns it as PNG.
 */
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>Draws a display list into a block of memory.</summary>
sealed class Renderer
{
    static readonly SKColor Letterbox = new(0x15, 0x11, 0x1E);

    readonly Painter _painter = new();
    (nint Pixels, int Width, int Height, int RowBytes) _target;
    SKSurface? _surface;

    // The library would keep tens of megabytes of reduced copies that are each used once.
    static Renderer() => SKGraphics.SetResourceCacheTotalByteLimit(4 << 20);

    public static byte[] Capture(int width, int height, Action<nint, int, int, int> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        // The address is good only until this method returns, so the callback must not keep it.
        draw(bitmap.GetPixels(), width, height, bitmap.RowBytes);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void ReleaseUnused() => _painter.Images.ReleaseUnused();

    public void Draw(ReadOnlySpan<Placement> placements, nint pixels, int width, int height, int rowBytes)
    {
        // The surface wraps the caller's memory, so it serves only while address, size and row
        // length stay the same.
        if (_surface == null || _target != (pixels, width, height, rowBytes))
        {
            _surface?.Dispose();
            _surface =
                SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes);
            _target = (pixels, width, height, rowBytes);
        }

        var (origin, scale) = Canvas.FitInto(new Vector2(width, height));
        var area = Vector2.Round(Canvas.Size * scale);
        // The canvas has its origin in the middle and y upwards, so the scale is mirrored and the
        // origin moved to the area's centre. Scaling by the rounded area makes the canvas a whole
        // number of pixels wide and high.
        var toPixels = Matrix3x2.CreateScale(area / Canvas.Size * new Vector2(1, -1)) with { Translation = origin + area / 2 };
        _painter.Begin(_surface.Canvas, new PixelBlock(pixels, width, height, rowBytes), toPixels);

        int first = FrontmostCover(placements);
        // A cover spares the clearing, unless bars remain beside the area, which would keep their
        // old pixels.
        if (first < 0 || area != new Vector2(width, height))
            _surface.Canvas.Clear(Letterbox);
        foreach (ref readonly var placed in placements[Math.Max(first, 0)..])
        {
            // An alpha of 0.002 is about half a step of 255, too faint to matter.
            if (placed is { Node: Graphic graphic, Alpha: > 0.002f } && IsInView(graphic, placed))
                Draw(graphic, placed);
        }
        _painter.End();
    }

    /// <summary>
    /// A determinant of 0 means squashed to no area. Otherwise the bounds, grown by the overhang in
    /// the node's units, must meet the clip in canvas units.
    /// </summary>
    static bool IsInView(Graphic graphic, in Placement placed) => placed.Drawn.GetDeterminant() != 0
        && (float.IsInfinity(graphic.Overhang)
            || !placed.Bounds.Grown(graphic.Overhang).Through(placed.Drawn).Intersect(placed.Clip).IsEmpty);

    // Nothing behind a solid graphic that fills the canvas needs drawing.
    int FrontmostCover(ReadOnlySpan<Placement> placements)
    {
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref placements[i];
            // A rounded or turned graphic could leave corners open, so neither counts. IsSolid
            // comes last, since it may have to ask the image cache.
            if (placed is { Node: Graphic graphic, Alpha: >= 1, Radius: 0, Drawn: { M12: 0, M21: 0 } }
                && placed.Bounds.Through(placed.Drawn).Intersect(placed.Clip) == Canvas.Bounds && graphic.IsSolid(_painter))
                return i;
        }
        return -1;
    }

    void Draw(Graphic graphic, in Placement placed)
    {
        var canvas = _painter.Canvas;
        int saved = canvas.Save();
        // Clips are in canvas units, so they are set before the node's own matrix.
        _painter.Place(Matrix3x2.Identity);
        canvas.ClipRect(Painter.Flip(placed.Clip));
        if (placed.Radius > 0)
        {
            using var rounded = new SKRoundRect(Painter.Flip(placed.Rounded), placed.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        _painter.Place(placed.Drawn);

        // The canvas outlives the frame, so a clip left on it would cut every later one.
        Log.Guard((graphic, painter: _painter, placed.Bounds, placed.Alpha),
            static next => next.graphic.Draw(next.painter, next.Bounds, Math.Min(next.Alpha, 1)));
        // Also drops clips that the graphic itself added, as through ClipToFill.
        canvas.RestoreToCount(saved);
    }
}
