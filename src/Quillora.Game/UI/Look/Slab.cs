/*
 * Draws a two-part pill whose shades all derive from one colour, so setting Color repaints lip and
 * face together.
 */
namespace Quillora.Game.UI.Look;

/// <summary>A coloured pill that stands on a darker lip: the body of buttons and ribbons.</summary>
public sealed class Slab : Node
{
    public const float LipHeight = 9;

    readonly Box _lip, _face;
    readonly bool _glossy;

    public Slab(string name, Color color, bool glossy = false, float radius = Box.Round) : base(name)
    {
        _glossy = glossy;
        _lip = Add(new Box("Lip", color, radius).Shadowed(Theme.SoftShadow with { Drop = 5, Blur = 6 })
            .Stretched(new Insets(0, 0, 0, LipHeight)));
        // The face stops LipHeight short of the bottom and the lip as far short of the top, which
        // leaves a 9-unit strip of lip showing below.
        _face = Add(new Box("Face", color, radius).Stretched(new Insets(0, LipHeight, 0, 0)));
        if (glossy)
        {
            var gloss = _face.Add(new Box("Gloss", Color.White.WithAlpha(0.2f), radius).Stretched(new Insets(36, 0, 36, 12)));
            gloss.AnchorMin = new Vector2(0, 0.55f);
        }
        // Must come last, because the setter paints _lip and _face and reads _glossy.
        Color = color;
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            _lip.Color = value.Darker(0.34f);
            (_face.Color, _face.BottomColor) = _glossy ? (value.Lighter(0.14f), value.Darker(0.1f)) : (value, (Color?)null);
        }
    }
}
