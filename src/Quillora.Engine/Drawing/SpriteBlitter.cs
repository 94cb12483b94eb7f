using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>
/// Draws a tinted sprite, filtered, straight into the surface. The drawing library takes ten times as long over a pixel
/// once it has to tint or turn it, and glows and particles are nearly all such pixels.
/// </summary>
sealed class SpriteBlitter
{
    uint[] _upper = [], _lower = [], _row = [];
    int[] _columns = [];

    /// <param name="part">Of the source, in its texels.</param>
    /// <param name="toPixels">From those texels to the target's pixels.</param>
    /// <param name="clip">Must lie within the target.</param>
    public void Draw(PixelBlock source, Rect part, Matrix3x2 toPixels, in Ink ink, PixelBlock target, SKRectI clip)
    {
        // A pixel is drawn when its centre is covered.
        var covered = part.Through(toPixels).Intersect(new Rect(new(clip.Left, clip.Top), new(clip.Right, clip.Bottom)));
        if (!Matrix3x2.Invert(toPixels, out var toTexels) || !(covered.Width > 0 && covered.Height > 0))
            return;
        var area = new SKRectI(Round(covered.Min.X), Round(covered.Min.Y), Round(covered.Max.X), Round(covered.Max.Y));
        if (area.Width <= 0)
            return;

        MakeRoom(target.Width);
        if (toPixels is { M12: 0, M21: 0 })
            DrawUpright(source, toTexels, ink, target, area);
        else
            DrawTurned(source, part, toTexels, ink, target, area);
    }

    /// <summary>Draws a triangle of a sprite. Two that share an edge neither overlap nor leave a gap.</summary>
    /// <param name="corners">In the target's pixels, with <see cref="Vertex.Uv"/> in the source's texels.</param>
    public void DrawTriangle(PixelBlock source, Span<Vertex> corners, in Ink ink, PixelBlock target, SKRectI clip)
    {
        corners.Sort(static (one, other) => one.Position.Y.CompareTo(other.Position.Y));
        Vector2 top = corners[0].Position, middle = corners[1].Position, bottom = corners[2].Position;
        if (!Matrix3x2.Invert(Spanning(top, middle, bottom), out var fromPixels))
            return;
        var toTexels = fromPixels * Spanning(corners[0].Uv, corners[1].Uv, corners[2].Uv);

        MakeRoom(target.Width);
        for (int y = Math.Max(Round(top.Y), clip.Top); y < Math.Min(Round(bottom.Y), clip.Bottom); y++)
        {
            float centre = y + 0.5f;
            int one = Round(Crossing(top, bottom, centre));
            int other = Round(centre < middle.Y ? Crossing(top, middle, centre) : Crossing(middle, bottom, centre));
            int left = Math.Max(Math.Min(one, other), clip.Left), count = Math.Min(Math.Max(one, other), clip.Right) - left;
            if (count > 0)
                DrawRun(source, toTexels, ink, target.Row(y).Slice(left, count), new Vector2(left + 0.5f, centre));
        }

        static Matrix3x2 Spanning(Vector2 a, Vector2 b, Vector2 c) => new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

        static float Crossing(Vector2 from, Vector2 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
    }

    /// <summary>Draws a picture pixel for pixel, with its top left corner at a pixel of the target.</summary>
    public static void Copy(PixelBlock source, int left, int top, in Ink ink, PixelBlock target, SKRectI clip)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(left, top, source.Width, source.Height));
        bool plain = source.IsOpaque && ink.ChangesNothing;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var from = source.Row(y - top).Slice(area.Left - left, area.Width);
            if (plain)
                from.CopyTo(target.Row(y)[area.Left..]);
            else
                PixelRows.Blend(from, target.Row(y).Slice(area.Left, area.Width), ink);
        }
    }

    static int Round(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    static int Padded(int width) => (width + Vector<uint>.Count - 1) / Vector<uint>.Count * Vector<uint>.Count;

    // The texel at or before a point in its upper bits, and the weight of the next one in its low eight.
    static int Locate(float texel, int length) =>
        Math.Clamp(float.ConvertToIntegerNative<int>(texel * 256 - 127.5f), 0, (length - 1) * 256);

    // The steps, from the first pixel, over which a coordinate that changes by this much a step stays between two bounds.
    static (float First, float Last) Within(float start, float step, float min, float max) => step == 0
        ? start >= min && start <= max ? (0, float.MaxValue) : (1, 0)
        : (Math.Min((min - start) / step, (max - start) / step), Math.Max((min - start) / step, (max - start) / step));

    // Each source row is stretched once, however many target rows lie between it and the next.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawUpright(PixelBlock source, Matrix3x2 toTexels, in Ink ink, PixelBlock target, SKRectI area)
    {
        var columns = _columns.AsSpan(0, area.Width);
        for (int x = 0; x < columns.Length; x++)
            columns[x] = Locate((area.Left + x + 0.5f) * toTexels.M11 + toTexels.M31, source.Width);

        int upperRow = -1, lowerRow = -1, padded = Padded(area.Width);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            int place = Locate((y + 0.5f) * toTexels.M22 + toTexels.M32, source.Height);
            int above = place >> 8, below = (place + 255) >> 8;
            if (above == lowerRow || below == upperRow && above != upperRow)
                (_upper, _lower, upperRow, lowerRow) = (_lower, _upper, lowerRow, upperRow);
            if (above != upperRow)
                Stretch(source.Row(upperRow = above), columns, _upper);
            if (below != lowerRow && below != above)
                Stretch(source.Row(lowerRow = below), columns, _lower);
            PixelRows.Mix(_upper, _lower, place & 255, _row.AsSpan(0, padded));
            PixelRows.Blend(_row, target.Row(y).Slice(area.Left, area.Width), ink);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Stretch(ReadOnlySpan<uint> row, ReadOnlySpan<int> columns, Span<uint> stretched)
    {
        for (int x = 0; x < columns.Length; x++)
            stretched[x] = PixelRows.Mix(row[columns[x] >> 8], row[(columns[x] + 255) >> 8], columns[x] & 255);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawTurned(PixelBlock source, Rect part, Matrix3x2 toTexels, in Ink ink, PixelBlock target, SKRectI area)
    {
        var step = new Vector2(toTexels.M11, toTexels.M12);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toTexels);
            var (across, down) =
                (Within(start.X, step.X, part.Min.X, part.Max.X), Within(start.Y, step.Y, part.Min.Y, part.Max.Y));
            int first = (int)MathF.Ceiling(Math.Max(0, Math.Max(across.First, down.First)));
            int count = (int)MathF.Floor(Math.Min(area.Width - 1, Math.Min(across.Last, down.Last)) - first) + 1;
            int left = area.Left + first;
            if (count > 0)
                DrawRun(source, toTexels, ink, target.Row(y).Slice(left, count), new Vector2(left + 0.5f, y + 0.5f));
        }
    }

    void DrawRun(PixelBlock source, Matrix3x2 toTexels, in Ink ink, Span<uint> run, Vector2 firstPixel)
    {
        var step = new Vector2(toTexels.M11, toTexels.M12);
        Gather(source, Vector2.Transform(firstPixel, toTexels), step, _row.AsSpan(0, run.Length));
        PixelRows.Blend(_row, run, ink);
    }

    void MakeRoom(int width)
    {
        if (Padded(width) is var room && _row.Length < room)
            (_upper, _lower, _row, _columns) = (new uint[room], new uint[room], new uint[room], new int[room]);
    }

    // In fixed point, with 16 bits after it. The clamps keep every read inside the source.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void Gather(PixelBlock source, Vector2 start, Vector2 step, Span<uint> row)
    {
        const int One = 1 << 16;
        int u = (int)((start.X - 0.5f) * One), v = (int)((start.Y - 0.5f) * One);
        int du = (int)(step.X * One), dv = (int)(step.Y * One);
        int right = (source.Width - 1) * One - 1, bottom = (source.Height - 1) * One - 1, stride = source.RowBytes / sizeof(uint);
        if (right < 0 || bottom < 0)
        {
            row.Fill(source.Row(0)[0]);
            return;
        }
        for (int i = 0; i < row.Length; i++, u += du, v += dv)
        {
            int x = Math.Min(Math.Max(u, 0), right), y = Math.Min(Math.Max(v, 0), bottom);
            uint* texel = (uint*)source.Address + (y >> 16) * stride + (x >> 16);
            row[i] = PixelRows.Mix(*(ulong*)texel, *(ulong*)(texel + stride), x >> 8 & 255, y >> 8 & 255);
        }
    }
}
