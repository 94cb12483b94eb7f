namespace Quillora.Host.Device;

/// <summary>What a phone shows from the launch until the game has a picture of its own.</summary>
public sealed class SplashView : Box
{
    const float FadeSeconds = 0.3f;

    SplashView() : base("Splash", Color.Hex(0x2F7FB5))
    {
        BottomColor = Color.Hex(0x8CC3D9);
        Add(new Picture("Dove", Shipped.Atlas("Atlas/Theme")?.Find("dove")));
    }

    public static void Show() => Stage.Overlay.Add(new SplashView().Stretched());

    public static void Hide()
    {
        foreach (var splash in Stage.Overlay.OfType<SplashView>())
            splash.FadeTo(0, FadeSeconds).OnComplete(splash.Destroy);
    }
}
