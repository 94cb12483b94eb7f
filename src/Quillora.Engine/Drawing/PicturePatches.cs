/*
 * Splits a picture's bounds into patches for foreach: up to nine for Sliced, a grid for Tiled, one
 * otherwise. MoveNext turns a running index into column and row, from the bottom left, and Stretch
 * works out each axis by itself. Current holds a patch only after MoveNext has returned true.
 */
namespace Quillora.Engine.Drawing;

/// <summary>
/// The rectangles that make up a picture, row by row, each with the part of the sprite (in fractions) that fills it.
/// </summary>
struct PicturePatches(Sprite sprite, PictureMode mode, Rect bounds)
{
    int _index = -1;

    public (Rect Place, Rect Part) Current { get; private set; }

    public readonly PicturePatches GetEnumerator() => this;

    public bool MoveNext()
    {
        int columns = Count(0);
        // With no columns the product is 0, so the remainder is never taken. Empty patches, as
        // from a border of 0, are passed over.
        while (++_index < columns * Count(1))
        {
            Vector4 x = Stretch(0, _index % columns), y = Stretch(1, _index / columns);
            Current = (new Rect(new(x.X, y.X), new(x.Y, y.Y)), new Rect(new(x.Z, y.Z), new(x.W, y.W)));
            if (!Current.Place.IsEmpty)
                return true;
        }
        return false;
    }

    readonly int Count(int axis) => mode switch
    {
        PictureMode.Sliced => 3,
        PictureMode.Tiled => (int)MathF.Ceiling(bounds.Size[axis] / sprite.Size[axis]),
        _ => 1,
    };

    // Along one axis: where the patch starts and ends, then where its part of the sprite does.
    readonly Vector4 Stretch(int axis, int index)
    {
        float from = bounds.Min[axis], to = bounds.Max[axis], own = sprite.Size[axis];
        var fit = bounds.Size / sprite.Size;
        switch (mode)
        {
            case PictureMode.Contained:
                // Bounds of 200 by 100 fit a 50 by 50 sprite 4 and 2 times; 2 is used, leaving 50
                // spare at left and right.
                float spare = (to - from - own * Math.Min(fit.X, fit.Y)) / 2;
                return new(from + spare, to - spare, 0, 1);
            case PictureMode.Covering:
                // The same sizes use 4: x is whole, and y shows 0.25 to 0.75.
                float cropped = (1 - fit[axis] / Math.Max(fit.X, fit.Y)) / 2;
                return new(from, to, cropped, 1 - cropped);
            case PictureMode.Tiled:
                // A width of 100 with tiles of 40 ends in one from 80 to 100, showing 0 to 0.5.
                float start = from + index * own, end = Math.Min(start + own, to);
                return new(start, end, 0, (end - start) / own);
            case PictureMode.Sliced:
                var (near, far) = axis == 0
                    ? (sprite.Border.Left, sprite.Border.Right)
                    : (sprite.Border.Bottom, sprite.Border.Top);
                // Borders of 20 and 20 in a width of 30 shrink by 0.75 to 15 each, leaving no
                // middle. The 1 avoids dividing by zero.
                float squeeze = Math.Min(1, (to - from) / Math.Max(near + far, 1));
                ReadOnlySpan<float> places = [from, from + near * squeeze, to - far * squeeze, to];
                ReadOnlySpan<float> parts = [0, near / own, 1 - far / own, 1];
                return new(places[index], places[index + 1], parts[index], parts[index + 1]);
            default:
                return new(from, to, 0, 1);
        }
    }
}
