/*
 * Gives the time that drawing alone takes, to set the game's frame times against. MedianFrame
 * loads the pictures and the font once, draws 300 frames on a surface of Screen's format, and
 * returns the median in milliseconds.
 */
using System.Diagnostics;
using Quillora.Game.Content;
using SkiaSharp;

namespace Quillora.Driver.Bench;

/// <summary>
/// A frame like the game's with no engine under it: a full background, 40 lettered cells, 30 icons and 150 particles.
/// </summary>
static class Floor
{
    const int Frames = 300;

    public static double MedianFrame()
    {
        using var surface = SKSurface.Create(Screen.Format);
        using SKImage background = Decode("Atlas/MonthBg/Month3/Month3", "bg_month_3"), icon = Decode("Atlas/Theme", "coin");
        using var face = SKTypeface.FromFile(Shipped.Locate("Fonts/Nunito_900Black.ttf"));
        using var font = new SKFont(face, 64);
        using SKPaint cell = new() { Color = SKColors.Indigo, IsAntialias = true };
        using SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        var times = new FrameTimes();
        for (int frame = 0; frame < Frames; frame++)
        {
            // The clock starts after all the loading, so only the drawing calls are timed.
            long began = Stopwatch.GetTimestamp();
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (int i = 0; i < 40; i++)
            {
                // Five rows of eight, 110 apart: cell 39 falls in column 7 and row 4, at (870,
                // 690).
                var place = SKRect.Create(100 + i % 8 * 110, 250 + i / 8 * 110, 100, 100);
                canvas.DrawRoundRect(place, 14, 14, cell);
                canvas.DrawText($"{(char)('A' + i % 26)}", place.MidX, place.MidY + 22, SKTextAlign.Center, font, ink);
            }
            for (int i = 0; i < 30; i++)
                canvas.DrawImage(icon, SKRect.Create(60 + i % 10 * 96, 900 + i / 10 * 100, 90, 90),
                    new SKSamplingOptions(SKFilterMode.Linear));
            // Each circle moves 3 pixels right per frame and wraps at 1080. The remainder is taken
            // before the addition, so heights stay within 1250 to 1849.
            for (int i = 0; i < 150; i++)
                canvas.DrawCircle((i * 97 + frame * 3) % 1080, 1250 + i * 53 % 600, 4 + i % 8, ink);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return times.Percentile(50);
    }

    /// <summary>
    /// The caller must dispose the image, which stays usable after the bitmap is gone.
    /// </summary>
    static SKImage Decode(string atlas, string sprite)
    {
        using var bitmap = SKBitmap.Decode(ResMgr.Sprite(atlas, sprite).Encoded);
        return SKImage.FromBitmap(bitmap);
    }
}
