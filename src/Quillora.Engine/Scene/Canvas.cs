namespace Quillora.Engine.Scene;

/// <summary>
/// The surface that everything is laid out on, whatever the window's size, and its three spaces, all with y up:
/// canvas units from the centre, world units (a hundred canvas units each) from the centre,
/// and screen units, which are canvas units from the bottom left.
/// </summary>
public static class Canvas
{
    public const float Width = 1080, Height = 1920;
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The strip at the bottom that the banner covers. Keep controls out of it.</summary>
    public const float BannerHeight = 150;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / UnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 world) => world * UnitsPerWorldUnit + Size / 2;

    /// <summary>
    /// Where a pixel of a surface, counted from its top left, lies when the canvas is fitted into that surface.
    /// </summary>
    public static Vector2 PixelToScreen(Vector2 pixel, Vector2 surface)
    {
        var (origin, scale) = FitInto(surface);
        var fromTop = (pixel - origin) / scale;
        return new Vector2(fromTop.X, Height - fromTop.Y);
    }

    internal static (Vector2 Origin, float Scale) FitInto(Vector2 surface)
    {
        float scale = Math.Min(surface.X / Width, surface.Y / Height);
        return (Vector2.Round((surface - Size * scale) / 2), scale);
    }
}
