using SkiaSharp;

namespace Quillora.Content.Scenery.Painting;

/// <summary>A thing's own colour, written 0xRRGGBB. The hour's light and the distance change it, unless it shines.</summary>
readonly record struct Pigment(Vector3 Rgb, float Alpha = 1, bool Shines = false)
{
    public Pigment Shining => this with { Shines = true };

    public static implicit operator Pigment(int rgb) => new(new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255);

    public static Pigment Light(Pigment colour, float alpha = 1) => colour.Shining.Thin(alpha);

    /// <summary>A colour that lets what is under it show through.</summary>
    public static Pigment Wash(Pigment colour, float alpha) => colour.Thin(alpha);

    public Pigment Mix(Pigment other, float share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, Math.Clamp(share, 0, 1)) };

    public Pigment Thin(float alpha) => this with { Alpha = Alpha * alpha };

    /// <summary>Shade is cool, never black.</summary>
    public Pigment Shaded(float share) => Mix(0x14203E, share);

    /// <summary>Sunlight is warm, never white.</summary>
    public Pigment Sunlit(float share) => Mix(0xFFF3BE, share);

    public SKColor ToColor() => (SKColor)new SKColorF(Rgb.X, Rgb.Y, Rgb.Z, Math.Clamp(Alpha, 0, 1));
}
