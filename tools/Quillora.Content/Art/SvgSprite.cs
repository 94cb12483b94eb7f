using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillora.Content.Art;

/// <summary>
/// Draws an SVG as a sprite of its own width and height. Two additions to the format: the root's
/// <c>data-border="left bottom right top"</c> marks the edges for slicing, and
/// <c>&lt;use href="icon:dove" x y width height/&gt;</c> places a picture from the icon set.
/// </summary>
static class SvgSprite
{
    /// <summary>The input to name in a step that renders SVG.</summary>
    public static readonly string[] Code = ["tools/Quillora.Content/Art/SvgSprite.cs"];

    const string IconScheme = "icon:";
    const float IconSize = 32;

    static readonly Lazy<JsonElement> Icons = new(() => JsonDocument
        .Parse(File.ReadAllBytes(Packages.Locate("@iconify-json/fluent-emoji/icons.json"))).RootElement.GetProperty("icons"));

    public static Sprite Render(string name, string svg)
    {
        var root = Parse(name, svg);
        using var bitmap = Rasterise(name, root);
        float[]? edges = root.Attribute("data-border")?.Value.Split(' ').Select(float.Parse).ToArray();
        return Encode(
            name, bitmap, edges is [var left, var bottom, var right, var top] ? new(left, bottom, right, top) : default);
    }

    public static SKBitmap Rasterise(string name, string svg) => Rasterise(name, Parse(name, svg));

    /// <summary>Scenery, which is large and opaque, becomes a JPEG; everything else a PNG.</summary>
    public static Sprite Encode(string name, SKBitmap bitmap, Insets border = default)
    {
        using var pixels = bitmap.PeekPixels();
        bool scenery = bitmap.Width * bitmap.Height >= 100_000 && pixels.ComputeIsOpaque();
        using var data = scenery
            ? pixels.Encode(new SKJpegEncoderOptions(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!
            : pixels.Encode(SKEncodedImageFormat.Png, 100)!;
        return new Sprite(name, new Vector2(bitmap.Width, bitmap.Height), data.ToArray(), border);
    }

    static XElement Parse(string name, string svg)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException exception)
        {
            throw new ContentException($"The picture {name} is not well-formed: {exception.Message}");
        }
    }

    static SKBitmap Rasterise(string name, XElement root)
    {
        int fineness = 1;
        foreach (var use in root.Descendants(root.Name.Namespace + "use").ToList())
        {
            if (use.Attribute("href")?.Value is { } href && href.StartsWith(IconScheme, StringComparison.Ordinal))
            {
                use.ReplaceWith(Place(name, href[IconScheme.Length..], use));
                // The icons' shading filters leave ragged edges, which drawing at twice the size smooths away.
                fineness = 2;
            }
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString()) ?? throw new ContentException($"The picture {name} cannot be drawn.");
        var size = new SKSizeI((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
        using var bitmap = new SKBitmap(size.Width * fineness, size.Height * fineness);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(fineness);
        canvas.DrawPicture(picture);
        return bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static XElement Place(string name, string icon, XElement use)
    {
        if (!Icons.Value.TryGetProperty(icon, out var entry))
            throw new ContentException($"The picture {name} asks for the unknown icon '{icon}'.");

        float Measure(string attribute, float fallback) => (float?)use.Attribute(attribute) ?? fallback;
        float width = Measure("width", IconSize);
        string placement = $"{use.Attribute("transform")?.Value} translate({Measure("x", 0)} {Measure("y", 0)}) " +
            $"scale({width / IconSize} {Measure("height", width) / IconSize})";
        var group = XElement.Parse(
            $"""<g xmlns="{use.Name.Namespace}" transform="{placement}">{entry.GetProperty("body")}</g>""");
        group.Add(use.Attribute("opacity"), use.Attribute("filter"));
        return group;
    }
}
