using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>
/// The decoded pixels of the sprites in use. A large sprite that rests at one size also gets a copy scaled to it,
/// which is what keeps a full-screen background down to a plain copy of memory in each frame.
/// </summary>
sealed class ImageCache
{
    const int LargePixels = 150_000, LargestCopy = 16_000_000;
    const int DrawsToKeepLarge = 30;

    readonly Dictionary<Sprite, Entry> _entries = [];
    int _draws;

    public Raster Get(Sprite sprite) => Touch(sprite).Whole;

    public bool IsOpaque(Sprite sprite) => Get(sprite).Pixels.IsOpaque;

    /// <summary>The part of a large sprite at exactly this size in pixels, once it has been asked for twice running.</summary>
    public Raster? Scaled(Sprite sprite, SKRect part, SKSizeI size)
    {
        if (!IsLarge(sprite) || size.Width <= 0 || size.Height <= 0 || (long)size.Width * size.Height > LargestCopy)
            return null;
        var entry = Touch(sprite);
        if (size == entry.Whole.Image.Info.Size && part == entry.Whole.Image.Info.Rect)
            return entry.Whole;
        if (entry.Asked != (part, size))
        {
            entry.Scaled?.Dispose();
            (entry.Asked, entry.AskedInDraw, entry.Scaled) = ((part, size), _draws, null);
        }
        return entry.AskedInDraw == _draws ? entry.Scaled : entry.Scaled ??= entry.Whole.Resample(part, size);
    }

    public void EndDraw()
    {
        Release(onlyLarge: true, olderThan: DrawsToKeepLarge);
        _draws++;
    }

    public void ReleaseUnused() => Release(onlyLarge: false, olderThan: 1);

    static bool IsLarge(Sprite sprite) => sprite.Size.X * sprite.Size.Y >= LargePixels;

    static Raster Decode(Sprite sprite)
    {
        using var data = SKData.CreateCopy(sprite.Encoded);
        using var codec = SKCodec.Create(data);
        var alpha = codec?.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap =
            new SKBitmap(new SKImageInfo(codec?.Info.Width ?? 1, codec?.Info.Height ?? 1, SKColorType.Bgra8888, alpha));
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Log.Error($"[ImageCache] The sprite {sprite.Name} is damaged");
            bitmap.Erase(SKColors.Transparent);
        }
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap));
    }

    Entry Touch(Sprite sprite)
    {
        if (!_entries.TryGetValue(sprite, out var entry))
            _entries[sprite] = entry = new Entry(Decode(sprite));
        entry.UsedInDraw = _draws;
        return entry;
    }

    void Release(bool onlyLarge, int olderThan)
    {
        foreach (var (sprite, entry) in _entries)
        {
            if (_draws - entry.UsedInDraw <= olderThan || (onlyLarge && !IsLarge(sprite)))
                continue;
            entry.Whole.Dispose();
            entry.Scaled?.Dispose();
            _entries.Remove(sprite);
        }
    }

    sealed class Entry(Raster whole)
    {
        public readonly Raster Whole = whole;
        public Raster? Scaled;
        public (SKRect Part, SKSizeI Size) Asked;
        public int UsedInDraw, AskedInDraw;
    }
}
