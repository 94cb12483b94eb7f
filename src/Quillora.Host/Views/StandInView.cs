namespace Quillora.Host.Views;

/// <summary>
/// The look that the stand-ins' full-screen views share: a card on a quiet ground, plainly not part of the game.
/// Its contents run down from the title, and the card grows to hold them.
/// </summary>
public abstract class StandInView : Box
{
    protected const float InnerWidth = 760;

    protected static readonly Color
        Ink = Color.Hex(0x33283C),
        Faint = Color.Hex(0x6B5F75),
        Go = Color.Hex(0x4FAE43),
        Second = Color.Hex(0x3F8ADB),
        Gold = Color.Hex(0xE9B949);

    /// <param name="service">What the view stands in for, shown on its tag.</param>
    protected StandInView(string name, string service) : base(name, Color.Hex(0x1F3F52))
    {
        BottomColor = Color.Hex(0x4C8584);
        Card = Add(new Column("Card", spacing: 36) { Padding = new Insets(70, 80, 70, 110) }.Sized(InnerWidth + 140, 0));
        var paper = Add(new Box("Paper", Color.Hex(0xFFF8EA), 56).Shadowed(new Shadow(Color.Black.WithAlpha(0.3f), 14, 24)));
        paper.Index = 0;
        paper.Add(new Box("Tag", Color.Hex(0x2C6468), Round)
        {
            new Label("Service", Font.Bold, 36, Color.White) { Tracking = 0.08f }
                .Saying($"STAND-IN {service.ToUpperInvariant()}"),
        }.At(Anchor.Top, 0, 0).Sized(600, 92).Outlined(paper.Color, 5));
    }

    protected Column Card { get; }

    /// <summary>A picture of the stand-ins' own atlas.</summary>
    public static Picture Icon(string sprite) => new("Icon", Shipped.Atlas("Atlas/StandIn")?.Find(sprite));

    protected static Label Heading(string text) =>
        new Label("Title", Font.Heavy, 72, Ink) { Text = text, MinFontSize = 44 }.Sized(InnerWidth, 96);

    protected static Label Prose(string name, string text) =>
        new Label(name, Font.Plain, 42, Faint) { Text = text, Wraps = true, FitsText = true }.Sized(InnerWidth, 0);

    /// <summary>A button that closes the view and then acts.</summary>
    protected Button Choice(string text, Color color, Action action, float width = 460)
    {
        var button = new Button(text)
        {
            new Box("Lip", color.Darker(0.3f), Round).Stretched().At(0, -10),
            new Box("Face", color.Lighter(0.12f), Round).FadingTo(color.Darker(0.06f)).Stretched(),
            new Label("Text", Font.Heavy, 54, Color.White) { Text = text, Shadow = new Shadow(color.Darker(0.4f), 3) },
        };
        button.Clicked += () => Close(action);
        return button.Sized(width, 132).With(new PressFeedback());
    }

    /// <summary>Covers the game until a choice is made. The back key closes it too, and then acts.</summary>
    protected void Show(Action onBack) => Stage.ShowModal(this, () => Close(onBack));

    protected override void Layout() => Children[0].Size = Card.Extent;

    void Close(Action then)
    {
        if (IsDestroyed)
            return;
        Destroy();
        then();
    }
}
