namespace Quillora.Game.UI.Look;

/// <summary>
/// A dialog's sheet of paper, with its title on a ribbon over the top edge. Leave the top 100 units to the ribbon.
/// </summary>
public sealed class DialogWindow : Box
{
    public const float UsualWidth = 880;

    public DialogWindow(string name, float height, out Label title, float width = UsualWidth)
        : base(name, Theme.Paper, Theme.WindowRadius)
    {
        this.Outlined(Theme.Gold, 8).Sized(width, height).TakingHits();
        title = Theme.Title("Title").Stretched(new Insets(40, Slab.LipHeight, 40, 0));
        Ribbon = Add(new Slab("Ribbon", Theme.Royal) { title }.Sized(Math.Min(width - 260, 640), 132).At(Anchor.Top, 0, -10));
    }

    public DialogWindow(string name, float height, out Label title, out UIButton close, float width = UsualWidth)
        : this(name, height, out title, width) => close = Add(Theme.CloseCross().At(Anchor.TopRight, -38, -38));

    public Slab Ribbon { get; }
}
