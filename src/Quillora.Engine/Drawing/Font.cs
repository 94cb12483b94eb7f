using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>A typeface shipped with the game, loaded when first used.</summary>
public sealed class Font
{
    public static readonly Font
        Heavy = new("Nunito_900Black"),
        Bold = new("Nunito_800ExtraBold"),
        Plain = new("Nunito_600SemiBold"),
        Serif = new("Lora_700Bold"),
        SerifItalic = new("Lora_500Medium_Italic");

    readonly string _file;

    Font(string name) => _file = $"Fonts/{name}.ttf";

    SKFont Face => field ??= new SKFont(SKTypeface.FromFile(Shipped.Locate(_file)) ?? throw new FileNotFoundException(_file))
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    /// <summary>Whether it has a glyph for every character.</summary>
    public bool CanShow(string text) => Face.ContainsGlyphs(text);

    public float Measure(ReadOnlySpan<char> text, float size) => At(size).MeasureText(text);

    /// <summary>The one shared font object, set to this size until the next call.</summary>
    internal SKFont At(float size)
    {
        Face.Size = size;
        return Face;
    }
}
