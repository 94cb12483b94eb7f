/*
 * Draws the logo in code and stores it as an atlas of one sprite. The step paints the dove and
 * then two lines of text, through Write, into one layer, and encodes the bitmap once that layer is
 * merged. Positions are pixels from the top left of the canvas.
 */
using SkiaSharp;

namespace Quillora.Content.Art;

/// <summary>The logo, baked with its soft shadow: the dove over the name and the motto.</summary>
static class LogoStep
{
    const int Width = 780, Height = 520, DoveSize = 210;
    const string Code = "tools/Quillora.Content/Art/LogoStep.cs";

    public static ContentStep Step => new("Atlas/Logo", [Code, Packages.LockFile, .. SvgSprite.Code], output =>
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var shadowed =
            new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 5, 8, 8, new SKColor(0x1B, 0x16, 0x38, 0x80)) };
        canvas.Clear();
        // The shadow is cast when Restore merges this layer, from the dove and letters together,
        // so Restore must come before the bitmap is encoded.
        canvas.SaveLayer(shadowed);

        // With no height given, the icon takes its width for both, so it is scaled by 210 / 32
        // each way.
        using var dove = SvgSprite.Rasterise("dove", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{DoveSize}" height="{DoveSize}">
              <use href="icon:dove" width="{DoveSize}"/>
            </svg>
            """);
        using var doveImage = SKImage.FromBitmap(dove);
        canvas.DrawImage(doveImage, (Width - DoveSize) / 2f, 10, SKSamplingOptions.Default);
        Write(canvas, "Quillora", "lora/700Bold/Lora_700Bold.ttf", size: 176, tracking: -2, baseline: 385);
        Write(canvas, "WORDS OF GRACE", "nunito/800ExtraBold/Nunito_800ExtraBold.ttf", size: 42, tracking: 11, baseline: 482);

        canvas.Restore();
        output.Resource("Atlas/Logo", new Atlas([SvgSprite.Encode("logo", bitmap)]));
    });

    /// <summary>
    /// Centres the text by its full width, with tracking between letters but not after the last: 14
    /// characters at 11 add 13 × 11 = 143. Each letter is drawn by itself to make room for that.
    /// </summary>
    static void Write(SKCanvas canvas, string text, string fontFile, float size, float tracking, float baseline)
    {
        using var face = SKTypeface.FromFile(Packages.Locate($"@expo-google-fonts/{fontFile}"));
        using var font = new SKFont(face, size) { Subpixel = true };
        using var ink = new SKPaint { Color = new SKColor(0xFF, 0xFC, 0xF4), IsAntialias = true };
        float x = (Width - font.MeasureText(text) - tracking * (text.Length - 1)) / 2;
        foreach (string letter in text.Select(char.ToString))
        {
            canvas.DrawText(letter, x, baseline, SKTextAlign.Left, font, ink);
            x += font.MeasureText(letter) + tracking;
        }
    }
}
