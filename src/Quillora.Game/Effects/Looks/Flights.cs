namespace Quillora.Game.Effects.Looks;

/// <summary>Things that fly from one place to another.</summary>
static class Flights
{
    /// <summary>From a cell to its counter on the top bar, in a curve.</summary>
    public static readonly PfxSettings ToCounter =
        new() { Duration = 0.8f, TargetScale = 0.46f, EaseX = Ease.OutQuad, EaseY = Ease.InBack };

    public static PfxBehaviour Bible() => new(ToCounter)
    {
        Sparks.Trail(Sparks.Golden).Named("Trail"),
        Theme.Glow("Glow", 260),
        Theme.Icon("Icon", ResMgr.Sprite("Atlas/BibleGarden", "icon_bible"), 160),
    };

    public static PfxBehaviour Coin(float size) => new PfxBehaviour
    {
        (Sparks.Trail(Sparks.Golden) with { RateByDistance = 1.2f }).Named("Trail"),
        Theme.Coin("Coin", size),
    }.Sized(size);

    public static PfxBehaviour Star() => new(new() { Duration = 0.7f, EaseX = Ease.OutQuad, EaseY = Ease.InQuad })
    {
        Sparks.Trail(Sparks.Golden).Named("Trail"),
        Theme.Glow("Glow", 190),
        Theme.Icon("Star", "star", 100),
    };

    /// <summary>A point of light with a tail.</summary>
    public static PfxBehaviour Comet(Color[] colors, float time = 0) => new(new() { Duration = time, EaseY = Ease.InQuad })
    {
        (Sparks.Trail(colors) with { RateByDistance = 11 }).Named("Trail"),
        Theme.Glow("Glow", 130).Tinted(colors[0]),
        Theme.Icon("Head", "sparkle", 96),
    };

    /// <summary>Whatever text the request carries.</summary>
    public static PfxBehaviour Lettering(float size)
    {
        var text = Theme.Title("Text", size).Set(label => label.Outline = new Outline(Theme.Ink.WithAlpha(0.7f), size / 24));
        return new MessagePfx(text) { (Sparks.Trail(Sparks.Golden) with { RateByDistance = 1.5f }).Named("Trail"), text };
    }
}
