namespace Quillora.Game.UI.Look;

/// <summary>The game's main kind of button; see <see cref="Theme.Pill"/>.</summary>
public sealed class PillButton : UIButton
{
    readonly Row _line;

    public PillButton(string name, Color color, string caption, float fontSize) : base(name)
    {
        Body = Add(new Slab("Body", color, glossy: true).Stretched());
        _line = Add(new Row("Line", spacing: 16).At(0, Slab.LipHeight / 2));
        Label = Add(Theme.Title(caption, fontSize).Stretched(new Insets(32, Slab.LipHeight, 32, 0)));
    }

    public Slab Body { get; }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Color Color { get => Body.Color; set => Body.Color = value; }

    public PillButton Saying(string text) => this.Set(pill => pill.Text = text);

    /// <summary>Puts a picture before the text, and centres the two together.</summary>
    public PillButton WithIcon(Node icon)
    {
        Label.AnchorMin = Label.AnchorMax = Anchor.Centre;
        _line.Holding(icon, Label.Fitted());
        return this;
    }
}
