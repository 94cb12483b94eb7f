namespace Quillora.Game.UI.Widgets;

/// <summary>A label whose best fit never shrinks it below the size at which a text of its length would fill the box.</summary>
public sealed class ResizeText(string name, Font font, float fontSize, Color color) : Label(name, font, fontSize, color)
{
    const float GlyphWidth = 1.2f;

    protected override float SmallestFontSize(Vector2 room)
    {
        if (Text.Length == 0 || room.X <= 0 || room.Y <= 0)
            return MinFontSize;
        float lines = MathF.Ceiling(MathF.Sqrt(Text.Length * GlyphWidth * room.Y / room.X));
        return (int)(room.Y / lines - LineSpacing);
    }
}
