using System.Diagnostics;
using SkiaSharp;

namespace Quillora.Driver.Bench;

/// <summary>
/// Draws a headless game as a window would, and times each frame that draws, from its update to its last pixel.
/// </summary>
sealed class Screen : IDisposable
{
    public static readonly SKImageInfo Format = new(1080, 1920, SKColorType.Bgra8888, SKAlphaType.Premul);

    readonly SKBitmap _pixels = new(Format);
    long _began;

    public Screen(HeadlessGame game)
    {
        game.FrameBegan += () => _began = Stopwatch.GetTimestamp();
        game.FrameEnded += Present;
    }

    public FrameTimes Times { get; } = [];

    public int DrawsEvery { get; set; } = 1;

    public void Dispose() => _pixels.Dispose();

    void Present()
    {
        if (!Stage.NeedsDraw || Clock.Frame % DrawsEvery != 0)
            return;
        Stage.Draw(_pixels.GetPixels(), Format.Width, Format.Height, _pixels.RowBytes);
        Times.Add(Stopwatch.GetElapsedTime(_began).TotalMilliseconds);
    }
}
