using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>A rectangle with round corners, sharp at any size: panels, pills, discs and dims.</summary>
public class Box : Graphic
{
    /// <summary>The radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Round = 10_000;

    (Color Top, Color Bottom, Rect Bounds) _shaded;
    SKShader? _shader;

    public Box(string name, Color color, float radius = 0) : base(name) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Restyle(ref field, value); }

    public Color? BottomColor { get; set => Restyle(ref field, value); }

    /// <summary>Drawn inside the edge.</summary>
    public Outline Outline { get; set => Restyle(ref field, value); }

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    internal override float Overhang => Math.Abs(Shadow.Drop) + 3 * Shadow.Blur;

    internal override bool IsSolid(Painter painter) => Radius == 0 && Color.A >= 1 && (BottomColor?.A ?? 1) >= 1;

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        if (bounds.IsEmpty)
            return;
        var rect = Painter.Flip(bounds);
        float radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow.Color.A > 0)
            painter.DrawShadow(rect, radius, Shadow, alpha);

        if (BottomColor is { } bottom)
        {
            var paint = painter.Fill(Color.White, alpha);
            paint.Shader = Gradient(bottom, bounds);
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }
        else if (Color.A > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Color, alpha));

        if (Outline.Width > 0)
        {
            float inset = Outline.Width / 2, inner = Math.Max(0, radius - inset);
            rect.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(rect, inner, inner, painter.Stroke(Outline.Color, alpha, Outline.Width));
        }
    }

    SKShader Gradient(Color bottom, Rect bounds)
    {
        if (_shader == null || _shaded != (Color, bottom, bounds))
        {
            _shaded = (Color, bottom, bounds);
            _shader?.Dispose();
            _shader = SKShader.CreateLinearGradient(
                new SKPoint(0, -bounds.Max.Y), new SKPoint(0, -bounds.Min.Y), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }
        return _shader;
    }
}
