using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>
/// The pixels of the boxes that keep their look from one draw to the next. Outlines, shadows and gradients are slow to draw anew.
/// </summary>
sealed class BoxCache(Paints paints)
{
    const int LargestBox = 2_200_000, DrawsToKeep = 2;

    readonly Dictionary<BoxLook, (Raster? Pixels, int UsedInDraw)> _entries = [];
    int _draws;

    /// <param name="look">In pixels.</param>
    /// <returns>Null in the first draw that asks: a box that is changing is not worth keeping.</returns>
    public Raster? Get(in BoxLook look)
    {
        if (look.Size.X * look.Size.Y is < 1 or > LargestBox or float.NaN)
            return null;
        bool seenBefore = _entries.TryGetValue(look, out var entry) && entry.UsedInDraw < _draws;
        return (_entries[look] = (entry.Pixels ?? (seenBefore ? Render(look) : null), _draws)).Pixels;
    }

    public void EndDraw()
    {
        foreach (var (look, (pixels, usedInDraw)) in _entries)
        {
            if (_draws - usedInDraw >= DrawsToKeep && _entries.Remove(look))
                pixels?.Dispose();
        }
        _draws++;
    }

    Raster Render(in BoxLook look)
    {
        int margin = (int)MathF.Ceiling(look.Overhang);
        var size = new SKImageInfo(
            (int)look.Size.X + 2 * margin, (int)look.Size.Y + 2 * margin, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear();
        look.Draw(surface.Canvas, new SKPoint(margin, margin), 1, paints);
        return new Raster(surface.Snapshot());
    }
}
