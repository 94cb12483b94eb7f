/*
 * Describes a box by value and paints it. Because equality covers every field, BoxCache can use a
 * look as the key to its pixels. Times turns a look into pixels, and Draw then lays down the
 * shadow, the fill and the outline in that order, each over the last.
 */
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>All that decides a box's pixels, so that equal boxes can share them.</summary>
readonly record struct BoxLook(Vector2 Size, float Radius, Color Top, Color Bottom, Outline Outline, Shadow Shadow)
{
    /// <summary>How far its shadow reaches beyond it.</summary>
    public float Overhang => Math.Abs(Shadow.Drop) + 3 * Shadow.Blur;

    /// <summary>The same look in pixels, with whole sides.</summary>
    public BoxLook Times(float scale) => new(
        Vector2.Round(Size * scale), Radius * scale, Top, Bottom,
        Outline with { Width = Outline.Width * scale }, Shadow with { Drop = Shadow.Drop * scale, Blur = Shadow.Blur * scale });

    public void Draw(SKCanvas canvas, SKPoint topLeft, float alpha, Paints paints)
    {
        var rect = SKRect.Create(topLeft, new SKSize(Size.X, Size.Y));
        // No more than half the shorter side, so a radius of 10,000 on a 200 by 40 box becomes 20,
        // a pill.
        float radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow.Color.A > 0)
            canvas.DrawRoundRect(
                SKRect.Create(topLeft + new SKPoint(0, Shadow.Drop), rect.Size), radius, radius, paints.Blurred(Shadow, alpha));

        if (Top != Bottom)
        {
            using var gradient = SKShader.CreateLinearGradient(
                topLeft, topLeft + new SKPoint(0, Size.Y), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
            // The shader brings the colours; the white paint adds only the alpha.
            var paint = paints.Fill(Color.White, alpha);
            paint.Shader = gradient;
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
        else if (Top.A > 0)
            canvas.DrawRoundRect(rect, radius, radius, paints.Fill(Top, alpha));

        if (Outline.Width > 0)
        {
            // A stroke is centred on its path, so the path moves in by half the width: 4 wide at
            // radius 20 gives inset 2 and radius 18.
            float inset = Outline.Width / 2, inner = Math.Max(0, radius - inset);
            rect.Inflate(-inset, -inset);
            canvas.DrawRoundRect(rect, inner, inner, paints.Stroke(Outline.Color, alpha, Outline.Width));
        }
    }
}
