/*
 * Hands out one shared SKPaint, which Fill resets and the other methods then extend with stroke,
 * blur, tint or blend settings. A caller must finish with it before asking again. Filters are
 * stored by the values they are made from, so a repeated look finds its filter ready.
 */
using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>One paint, set up afresh by each call and good until the next, with filters that are kept for reuse.</summary>
sealed class Paints
{
    const int MostFilters = 256;

    readonly SKPaint _paint = new();
    readonly Dictionary<(SKColor, Tone), SKColorFilter> _tints = [];
    readonly Dictionary<float, SKMaskFilter> _blurs = [];

    public SKPaint Fill(Color color, float alpha)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia(alpha);
        return _paint;
    }

    public SKPaint Stroke(Color color, float alpha, float width)
    {
        var paint = Fill(color, alpha);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public SKPaint Blurred(Shadow shadow, float alpha)
    {
        var paint = Fill(shadow.Color, alpha);
        if (shadow.Blur > 0)
            paint.MaskFilter = Kept(_blurs, shadow.Blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur));
        return paint;
    }

    public SKPaint Image(in Ink ink)
    {
        // Opacity goes into the paint and the filter is keyed by the opaque tint, so a fading
        // picture needs just one filter.
        var paint = Fill(Color.White, ink.Tint.A);
        paint.IsAntialias = false;
        if (ink.Glows)
            paint.BlendMode = SKBlendMode.Plus;
        var opaque = ink.Tint.WithAlpha(1).ToSkia();
        if (opaque != SKColors.White || ink.Tone != default)
        {
            paint.ColorFilter = Kept(_tints, (opaque, ink.Tone), static ((SKColor Tint, Tone Tone) look) => look.Tone == default
                ? SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.Modulate)
                : SKColorFilter.CreateColorMatrix(look.Tone.ToMatrix(Color.Hex((int)(uint)look.Tint))));
        }
        return paint;
    }

    static T Kept<TKey, T>(Dictionary<TKey, T> filters, TKey key, Func<TKey, T> make) where TKey : notnull where T : IDisposable
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;
        // A full dictionary is emptied before the next entry, which bounds the filters of a tint
        // or blur that keeps changing. Fill has already reset the paint, so it holds none of those
        // disposed here.
        if (filters.Count == MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[key] = make(key);
    }
}
