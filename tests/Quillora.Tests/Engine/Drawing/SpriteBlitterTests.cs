/*
 * Takes two screenshots of one tinted sprite, the first drawn by the blitter and the second by the
 * library, and compares them pixel by pixel. Scale, angle, place, glow and mirroring vary by row,
 * while nothing but the clip changes between the two shots.
 */
using SkiaSharp;

namespace Quillora.Tests.Engine.Drawing;

public sealed class SpriteBlitterTests : TestRun
{
    static SKColor[] Pixels()
    {
        using var bitmap = SKBitmap.Decode(Stage.Screenshot(271, 482));
        return bitmap.Pixels;
    }

    static int Distance(SKColor a, SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue));

    // A round clip, here too large to cut anything, has the drawing library draw the picture instead.
    [Theory]
    [InlineData("dove", 3.1f, 0, 0, false)]
    [InlineData("coin", -2.3f, 0, 520, false)]
    [InlineData("coin", 0.7f, 0, 0, false)]
    [InlineData("glow", 4, 0, -400, true)]
    [InlineData("dove", 2, 33, 450, false)]
    [InlineData("coin", 4.1f, -20, 0, false, true)]
    public void The_blitter_draws_what_the_library_would(
        string sprite, float scale, float degrees, float x, bool glows, bool mirrored = false)
    {
        // The sprite is tinted to 0.9 alpha, so the ground's colour takes part in the blend.
        Stage.Root.Add(new Box("Ground", Theme.Royal).Stretched());
        var holder = Stage.Root.Add(new Node().Sized(Canvas.Width, Canvas.Height - 200));
        holder.Add(new Picture("Picture", Theme.Sprite(sprite)) { Glows = glows }.Tinted(new Color(1, 0.8f, 0.5f, 0.9f)))
            .Scaled(scale).Turned(degrees).At(x, 3.3f).With(new ImageMirror { Active = mirrored });

        var blitted = Pixels();
        holder.Clipped(radius: 8);
        var drawn = Pixels();

        // Two empty shots would match as well, so the first must hold more than 20 colours.
        Assert.True(blitted.Distinct().Count() > 20);
        Assert.All(blitted.Zip(drawn), pair => Assert.InRange(Distance(pair.First, pair.Second), 0, 8));
    }
}
