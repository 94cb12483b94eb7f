namespace Quillora.Engine.Drawing;

/// <summary>
/// Text, aligned in its rectangle. With a <see cref="MinFontSize"/> it shrinks as far as it must to fit;
/// a side of no length sets no limit.
/// </summary>
public class Label : Graphic
{
    TextBlock? _block;
    Vector2 _laidOutFor;

    public Label(string name, Font font, float fontSize, Color color) : base(name) =>
        (Font, FontSize, Color) = (font, fontSize, color);

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    public Font Font { get; set => Reflow(ref field, value); }

    public float FontSize { get; set => Reflow(ref field, value); }

    /// <summary>0 keeps the size fixed.</summary>
    public float MinFontSize { get; set => Reflow(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Centre;

    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>Added between letters, in font sizes.</summary>
    public float Tracking { get; set => Reflow(ref field, value); }

    /// <summary>The label takes its text's size: only the height if it wraps.</summary>
    public bool FitsText { get; set => Reflow(ref field, value); }

    /// <summary>Drawn outside the letters.</summary>
    public Outline Outline { get; set => Restyle(ref field, value); }

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The size that it is drawn at, after any shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    internal override float Overhang => Math.Max(TextSize.X, TextSize.Y);

    TextBlock Block
    {
        get
        {
            var room = FitsText ? new Vector2(Wraps ? Width : 0, 0) : Extent;
            if (_block == null || _laidOutFor != room)
            {
                _block?.Dispose();
                (_block, _laidOutFor) = (Fit(room), room);
            }
            return _block;
        }
    }

    /// <summary>The least size that this text may shrink to in this room.</summary>
    protected virtual float SmallestFontSize(Vector2 room) => MinFontSize;

    protected override void Layout()
    {
        if (!FitsText)
            return;
        Height = TextSize.Y;
        if (!Wraps)
            Width = TextSize.X;
    }

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        var block = Block;
        if (block.Glyphs(Alignment.X) is not { } glyphs)
            return;
        var corner = bounds.Min + (bounds.Size - block.Size) * Alignment;
        float x = corner.X, y = -(corner.Y + block.Size.Y);
        if (Shadow.Color.A > 0)
            painter.Canvas.DrawText(glyphs, x, y + Shadow.Drop, painter.Paints.Blurred(Shadow, alpha * Color.A));
        if (Outline.Width > 0)
            painter.Canvas.DrawText(glyphs, x, y, painter.Paints.Stroke(Outline.Color, alpha * Color.A, Outline.Width * 2));
        painter.Canvas.DrawText(glyphs, x, y, painter.Paints.Fill(Color, alpha));
    }

    TextBlock Fit(Vector2 room)
    {
        float smallest = MinFontSize > 0 ? Math.Max(1, SmallestFontSize(room)) : FontSize;
        for (float size = FontSize; ; size = Math.Max(smallest, MathF.Floor(size * 0.96f)))
        {
            var block =
                new TextBlock(Text, Font, size, LineSpacing, Tracking, Wraps && room.X > 0 ? room.X : float.PositiveInfinity);

            // The room above the first line and below the last is empty, and may overhang.
            float inked = block.Size.Y - size * (LineSpacing - 1);
            if (size <= smallest || ((room.X <= 0 || block.Size.X <= room.X) && (room.Y <= 0 || inked <= room.Y)))
                return block;
        }
    }

    void Reflow<T>(ref T field, T value)
    {
        if (!Reshape(ref field, value))
            return;
        _block?.Dispose();
        _block = null;
    }
}
