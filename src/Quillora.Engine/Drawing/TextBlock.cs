using SkiaSharp;

namespace Quillora.Engine.Drawing;

/// <summary>A text broken into lines at one size.</summary>
sealed class TextBlock : IDisposable
{
    // The height of a capital, near enough for both families. Centring on it makes single letters sit true.
    const float CapHeight = 0.705f;

    readonly List<(string Text, float Width)> _lines = [];
    readonly Font _font;
    readonly float _lineHeight, _tracking;
    SKTextBlob? _blob;

    /// <param name="wrapAt">The longest line; infinite to break only where the text says.</param>
    public TextBlock(string text, Font font, float fontSize, float lineSpacing, float tracking, float wrapAt)
    {
        (_font, FontSize, _lineHeight, _tracking) = (font, fontSize, fontSize * lineSpacing, tracking * fontSize);
        foreach (string paragraph in text.Split('\n'))
            Break(paragraph, wrapAt);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * _lineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The glyphs, placed from the block's top left.</summary>
    public SKTextBlob? Glyphs(float alignment) => _blob ??= Shape(alignment);

    public void Dispose() => _blob?.Dispose();

    float Measure(ReadOnlySpan<char> text) => _font.Measure(text, FontSize) + _tracking * Math.Max(0, text.Length - 1);

    void Break(string paragraph, float wrapAt)
    {
        while (true)
        {
            int end = paragraph.Length;
            if (Measure(paragraph) > wrapAt)
            {
                // The last blank that fits, or else the first: a word is never cut.
                int blank = paragraph.IndexOf(' ');
                end = blank < 0 ? end : blank;
                for (; blank >= 0 && Measure(paragraph.AsSpan(0, blank)) <= wrapAt; blank = paragraph.IndexOf(' ', blank + 1))
                    end = blank;
            }
            _lines.Add((paragraph[..end], Measure(paragraph.AsSpan(0, end))));
            if (end == paragraph.Length)
                return;
            paragraph = paragraph[(end + 1)..];
        }
    }

    SKTextBlob? Shape(float alignment)
    {
        var font = _font.At(FontSize);
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, (text, width)) in _lines.Index())
        {
            ushort[] glyphs = font.GetGlyphs(text);
            if (glyphs.Length == 0)
                continue;
            float[] offsets = font.GetGlyphOffsets(glyphs, (Size.X - width) * alignment);
            for (int i = 0; i < offsets.Length; i++)
                offsets[i] += i * _tracking;
            builder.AddHorizontalRun(glyphs, font, offsets, (row + 0.5f) * _lineHeight + FontSize * CapHeight / 2);
        }
        return builder.Build();
    }
}
