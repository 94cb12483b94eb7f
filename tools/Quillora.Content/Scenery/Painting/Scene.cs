using Quillora.Content.Art;
using SkiaSharp;

namespace Quillora.Content.Scenery.Painting;

/// <summary>A place at an hour. The seed shapes its hills, trees and clouds.</summary>
sealed record Scene(Action<Easel> Place, Hour Hour, int Seed, bool Mirrored = false)
{
    /// <summary>The file that paints the place, from the scenery's folder.</summary>
    public string Source => $"Places/{Place.Method.DeclaringType!.Name}.cs";

    public Sprite Paint(string name, Frame frame)
    {
        float scale = frame.Width / Easel.Width;
        using var sheet = SKSurface.Create(new SKImageInfo(frame.Width, (int)(Easel.Height * scale)));
        sheet.Canvas.Scale(scale);
        Place(new Easel(sheet, Hour, Seed));

        using var picture = new SKBitmap(frame.Width, frame.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        if (Mirrored)
            canvas.Scale(-1, 1, frame.Width / 2f, 0);
        canvas.DrawSurface(sheet, 0, -MathF.Floor(frame.Top * scale));
        return SvgSprite.Encode(name, picture);
    }
}
