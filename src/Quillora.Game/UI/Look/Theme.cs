namespace Quillora.Game.UI.Look;

/// <summary>
/// The colours, type and small pieces that every page is made of. No text goes under 30 units, no control under 96.
/// </summary>
public static class Theme
{
    public const float TitleSize = 64, ButtonSize = 56, HeadingSize = 52, ProseSize = 44, CaptionSize = 36, SmallestSize = 30;
    public const float WindowRadius = 48, CardRadius = 32, ControlSize = 104;

    public static readonly Color
        Ink = Color.Hex(0x33283C), SoftInk = Color.Hex(0x655A70),
        Paper = Color.Hex(0xFFF8EA), Parchment = Color.Hex(0xF3E5C6),
        Gold = Color.Hex(0xE9B949), PaleGold = Color.Hex(0xFFDE8A), Bronze = Color.Hex(0x8A6A33),
        Go = Color.Hex(0x4FAE43), Second = Color.Hex(0x3F8ADB), Alert = Color.Hex(0xE5484D), Amber = Color.Hex(0xE8912D),
        Royal = Color.Hex(0x5B4A9E), Muted = Color.Hex(0xA9A3AE),
        Glass = Color.Hex(0x1B1638, 0.66f), GlassEdge = Color.White.WithAlpha(0.38f);

    /// <summary>Parts paper from snow, cloud and sun.</summary>
    public static readonly Color PaperEdge = Color.Hex(0xB5A48C);

    public static readonly Shadow SoftShadow = new(Color.Hex(0x140E24, 0.28f), Drop: 8, Blur: 10);
    public static readonly Shadow TextShadow = new(Color.Hex(0x140E24, 0.3f), Drop: 3);

    /// <summary>A picture of "Atlas/Theme"; see content/art/Theme.</summary>
    public static Sprite Sprite(string name) => ResMgr.Sprite("Atlas/Theme", name);

    /// <summary>A theme picture, fitted into a square.</summary>
    public static Picture Icon(string name, string sprite, float size) => Icon(name, Sprite(sprite), size);

    /// <summary>Any sprite, fitted into a square.</summary>
    public static Picture Icon(string name, Sprite? sprite, float size) =>
        new Picture(name, sprite) { Mode = PictureMode.Contained }.Sized(size);

    public static Picture Coin(string name, float size) => Icon(name, "coin", size);

    /// <summary>A soft light, to put behind something precious.</summary>
    public static Picture Glow(string name, float size) => Icon(name, "glow", size).Tinted(PaleGold);

    /// <summary>One heavy white line, for pictures and coloured grounds. Given a size, it shrinks to fit.</summary>
    public static Label Title(string name, float size = TitleSize) =>
        new(name, Font.Heavy, size, Color.White) { MinFontSize = SmallestSize, Shadow = TextShadow };

    /// <summary>One heavy dark line, for paper.</summary>
    public static Label Heading(string name, float size = HeadingSize) =>
        new(name, Font.Heavy, size, Ink) { MinFontSize = SmallestSize };

    /// <summary>One bold dark line: a label or a count.</summary>
    public static Label Caption(string name, float size = CaptionSize) =>
        new(name, Font.Bold, size, Ink) { MinFontSize = SmallestSize };

    /// <summary>Sentences on paper, wrapped, and shrunk if they must be.</summary>
    public static Label Prose(string name, float width = 720, float height = 240) =>
        new Label(name, Font.Plain, ProseSize, SoftInk) { Wraps = true, MinFontSize = SmallestSize }.Sized(width, height);

    /// <summary>Scripture, in white.</summary>
    public static Label Verse(string name, float width, float height, float size = 56) =>
        new Label(name, Font.SerifItalic, size, Color.White) { Wraps = true, MinFontSize = SmallestSize, LineSpacing = 1.4f }
            .Sized(width, height);

    /// <param name="caption">The name of its label.</param>
    public static PillButton Pill(string name, Color color, float width = 340, float height = 130, string caption = "Text") =>
        new PillButton(name, color, caption, Math.Min(height * 0.42f, 68)).Sized(width, height);

    /// <summary>The pill of whatever costs a video.</summary>
    public static PillButton VideoPill(string name, float width, float height = 140, string caption = "Text") =>
        Pill(name, Amber, width, height, caption).WithIcon(Icon("Video", "video", MathF.Round(height * 0.54f)));

    /// <summary>The name of an activity's own page, narrow enough to leave the coin count its place.</summary>
    public static Slab PageRibbon(string name, out Label title) =>
        new Slab(name, Royal) { (title = Title("Title", 54).Stretched(new Insets(28, Slab.LipHeight, 28, 0))) }.Sized(470, 116);

    /// <summary>A round button of dark glass, for use over a picture.</summary>
    public static UIButton GlassDisc(string name, string icon, float size = ControlSize) =>
        new UIButton(name) { GlassPanel("Disc").Stretched(), Icon("Icon", icon, size * 0.62f) }.Sized(size);

    /// <summary>A round button of paper in a gold ring, for what should catch the eye.</summary>
    public static UIButton Medallion(string name, Node face, float size = 156) =>
        new UIButton(name) { new Box("Disc", Paper, Box.Round).Outlined(Gold, 7).Shadowed(SoftShadow).Stretched(), face }
            .Sized(size);

    public static UIButton CloseCross(string name = "CloseBtn") => new UIButton(name)
    {
        new Box("Disc", Parchment, Box.Round).Outlined(Gold, 4).Sized(92),
        Icon("Icon", "cross", 48).Tinted(Bronze),
    }.Sized(ControlSize + 12);

    public static Box GlassPanel(string name, float radius = Box.Round) => new Box(name, Glass, radius).Outlined(GlassEdge, 3);

    /// <summary>Paper in a gold frame, without a ribbon: tips and cards. It stops the pointer.</summary>
    public static Box Card(string name, float width, float height, float radius = CardRadius) =>
        new Box(name, Paper, radius).Outlined(Gold, 7).Shadowed(SoftShadow).Sized(width, height).TakingHits();

    /// <summary>A darker well in the paper, to group things.</summary>
    public static Box Well(string name, float width, float height) => new Box(name, Parchment, CardRadius).Sized(width, height);

    /// <summary>A small pill with a word or a number on it.</summary>
    public static Box Badge(string name, Color color, out Label text, float width = 112, string caption = "Text") =>
        new Box(name, color, Box.Round) { (text = Caption(caption, 32).Tinted(Color.White).Stretched(new Insets(10, 0))) }
            .Sized(width, 48);

    public static Box RedDot(string name = "RedDot", float size = 38) =>
        new Box(name, Alert, Box.Round).Outlined(Color.White, 4).Sized(size);

    /// <param name="track">Dark glass unless given; on paper use <see cref="Parchment"/>.</param>
    public static Slider ProgressBar(string name, float width, float height = 48, Color? color = null, Color? track = null)
    {
        var fill = color ?? Go;
        var bar = new Box("Fill", fill.Lighter(0.25f), Box.Round).FadingTo(fill.Darker(0.06f));
        return new Slider(name, bar)
        {
            (track is { } plain ? new Box("Track", plain, Box.Round) : GlassPanel("Track")).Stretched(),
            new Node("FillArea") { bar }.Stretched(height / 8),
        }.Sized(width, height);
    }

    /// <summary>The count on a progress bar, edged so that it reads over the fill and the track alike.</summary>
    public static Label BarCount(string name, float size) =>
        Title(name, size).Set(label => label.Outline = new Outline(Ink.WithAlpha(0.7f), 3));

    /// <summary>An on/off switch, with a word for each state beside the knob.</summary>
    public static UIToggle Switch(string name, Label on, Label off)
    {
        var fill = new FillingBox("Fill", Go).Stretched();
        var knob = new Box("Handle", Color.White, Box.Round).Shadowed(SoftShadow with { Drop = 3, Blur = 4 }).Sized(76).At(56, 0);
        return new UIToggle(name, fill, knob, [on], [off])
        {
            new Box("Track", Muted, Box.Round).Stretched(), fill, on.Sized(96, 60).At(-36, 0), off.Sized(96, 60).At(36, 0), knob,
        }.Sized(208, 96);
    }

    /// <summary>The dove, the name and the motto; about 720 by 480.</summary>
    public static Picture Logo(string name) => new(name, ResMgr.Sprite("Atlas/Logo", "logo"));

    // Under a sliding knob, a colour that swells reads better than one that wipes.
    sealed class FillingBox(string name, Color color) : Box(name, color, Round), IFilled
    {
        public float Fill { get => Alpha; set => Alpha = value; }
    }
}
