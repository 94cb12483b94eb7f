namespace Quillora.Engine.Drawing;

/// <summary>More of the words that layouts are written in.</summary>
public static class GraphicExtensions
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Outlined<T>(this T box, Color color, float width) where T : Box =>
        box.Set(b => b.Outline = new Outline(color, width));

    public static T Shadowed<T>(this T box, Shadow shadow) where T : Box => box.Set(b => b.Shadow = shadow);

    /// <summary>Runs from the box's colour at the top to this one at the bottom.</summary>
    public static T FadingTo<T>(this T box, Color bottom) where T : Box => box.Set(b => b.BottomColor = bottom);

    public static T Saying<T>(this T label, string text) where T : Label => label.Set(l => l.Text = text);

    public static T Aligned<T>(this T label, Vector2 alignment) where T : Label => label.Set(l => l.Alignment = alignment);

    /// <summary>Has the label take the size of its text, for rows and columns.</summary>
    public static T Fitted<T>(this T label) where T : Label => label.Set(l => l.FitsText = true);
}
