using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>
/// A decoded picture, with ever smaller copies made as they are needed: filtering skips texels below half size.
/// </summary>
sealed class Raster(SKImage image) : IDisposable
{
    const float MostTexelsToAPixel = 1.75f;

    Raster? _half;

    public SKImage Image { get; } = image;

    public PixelBlock Pixels { get; } = PixelBlock.Of(image);

    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    /// <summary>The copy that suits being drawn with this many of this one's texels to a pixel.</summary>
    public Raster ReducedFor(float texelsToAPixel) =>
        texelsToAPixel < MostTexelsToAPixel || Math.Min(Pixels.Width, Pixels.Height) < 8
            ? this
            : (_half ??= Resample(Image.Info.Rect, new SKSizeI((Pixels.Width + 1) / 2, (Pixels.Height + 1) / 2)))
                .ReducedFor(texelsToAPixel / 2);

    public Raster Resample(SKRect part, SKSizeI size)
    {
        using var surface = SKSurface.Create(Image.Info.WithSize(size));
        var mipmaps = size.Width * 2 < part.Width ? SKMipmapMode.Linear : SKMipmapMode.None;
        surface.Canvas.DrawImage(Image, part, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        return new Raster(surface.Snapshot());
    }

    public void Dispose()
    {
        Image.Dispose();
        _half?.Dispose();
    }
}
