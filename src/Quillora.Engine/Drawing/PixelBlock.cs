/*
 * Describes pixels by address and row length without keeping them alive, so the image given to Of
 * must outlive the block.
 */
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>Premultiplied 32-bit pixels in memory that somebody else owns.</summary>
readonly unsafe record struct PixelBlock(nint Address, int Width, int Height, int RowBytes, bool IsOpaque = false)
{
    public static PixelBlock Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return new PixelBlock(
            pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes, pixels.AlphaType == SKAlphaType.Opaque);
    }

    /// <summary>
    /// Rows lie RowBytes apart, which may exceed Width * 4; y must be from 0 to Height - 1.
    /// </summary>
    public Span<uint> Row(int y) => new((void*)(Address + (nint)y * RowBytes), Width);
}
