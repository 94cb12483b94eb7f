/*
 * Builds the box scene and the single clip that animates it. Wrap dresses the gift and its shadows
 * in one look; playing OpenClip then drops, shakes and opens the box. The heaps are not part of
 * the clip: the page makes them and moves them from CoinStartPos to the row of HeapPlaces that
 * fits their number.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Races;

/// <summary>A gift box that drops, shakes and opens, with places above it for one, two or three heaps of coins.</summary>
public abstract class RaceGiftUI : BaseUI
{
    public const string OpenClip = "BoxOpen";
    /// <summary>
    /// Serves both as the clip's length and as the page's wait before the first heap, so changing
    /// it moves both.
    /// </summary>
    public const float OpenTime = 1.7f;
    /// <summary>
    /// The height at which the box lands; the shadows are placed relative to it.
    /// </summary>
    const float Ground = -440;

    public readonly Button WrappperButton;
    public readonly ClipPlayer BoxAnim;
    public readonly Node CoinStartPos = Place("CoinStartPos", 0, -140);
    public readonly Node Burst = new Node("effect_jinbi_baodian")
    {
        Sparks.Flash(700, Theme.PaleGold).Named("Flash"), Sparks.Burst(40, 380, Sparks.Golden).Named("Sparks"),
    }.Inactive();
    public readonly Box Tap = new Box("Tap", Theme.Ink, Box.Round)
    {
        Theme.Title("Text", Theme.HeadingSize).Saying("Tap to collect"),
    }.Outlined(Theme.GlassEdge, 3).Sized(460, 100).At(0, -640);

    /// <summary>Where the heaps come to rest, for each number of them.</summary>
    public readonly Node[][] HeapPlaces =
    [
        [Place("ThirdCoinPos", 0, 200)],
        [Place("SecondCoin1Pos", -200, 170), Place("SecondCoin2Pos", 170, 210)],
        [Place("Coins1Pos", -310, 110), Place("Coins2Pos", 310, 110), Place("Coins3Pos", 0, 300)],
    ];

    /// <summary>
    /// The pivot at the bottom keeps the base on the ground while ScaleY squashes the box.
    /// </summary>
    readonly GiftView _gift = new GiftView("Box_ani").Pivoted(Anchor.Bottom);
    readonly Picture _boxShadow = new Picture("BoxShadow").Sized(520, 140).At(0, Ground + 6);
    readonly Picture _topShadow = new Picture("TopShadow").Sized(360, 100).At(330, Ground - 26);

    protected RaceGiftUI()
    {
        var light =
            new Node("Light") { Theme.Icon("Rays", "rays", 1000).Tinted(Theme.PaleGold).Faded(0.5f), Theme.Glow("Glow", 700) };
        var lid = _gift.Lid;
        // Times are seconds from the start: the box lands at 0.4, shakes from 0.62 to 1.1 and
        // crouches at 1.22, and the lid flies off from 1.25. The lid ends at x 330, where
        // _topShadow already lies and fades in from 1.5.
        BoxAnim = new ClipPlayer(new Clip(OpenClip, OpenTime)
            .Y(_gift, (0, Ground + 420), (0.4f, Ground, Ease.InQuad))
            .ScaleY(_gift, (0.38f, 1), (0.48f, 0.84f), (0.62f, 1), (1.1f, 1), (1.22f, 0.86f), (1.32f, 1.08f), (1.45f, 1))
            .Rotation(_gift, (0.62f, 0), (0.72f, 7), (0.82f, -7), (0.92f, 7), (1.02f, -5), (1.1f, 0))
            .X(lid, (1.25f, 0), (OpenTime, 330, Ease.OutQuad))
            .Y(lid, (1.25f, GiftView.LidY), (1.45f, 380, Ease.OutQuad), (OpenTime, -96, Ease.InQuad))
            .Rotation(lid, (1.25f, 0), (1.45f, -34), (OpenTime, -10))
            .Scale(lid, (1.25f, 1), (OpenTime, 0.8f))
            .Scale(_boxShadow, (0, 0.3f), (0.4f, 1))
            .Alpha(_topShadow, (1.5f, 0), (OpenTime, 1))
            .Alpha(light, (1.25f, 0), (OpenTime, 1)));

        var box = new Node("Box") { light.At(0, -130), _boxShadow, _topShadow, _gift, CoinStartPos, Burst }.With(BoxAnim);
        box.Add(new Node("Coins").Holding(HeapPlaces.SelectMany(places => places)));
        // The stretched button holds the whole scene, so a tap need not hit the hint.
        WrappperButton = Content.Add(new Button("Wrappper") { box, Tap }.Stretched());
    }

    /// <summary>
    /// The shadows are separate from the gift so that they stay on the ground while it moves; they
    /// must therefore be given the same tone here.
    /// </summary>
    public void Wrap(GiftLook look)
    {
        _gift.Wrap(look);
        (_boxShadow.Sprite, _boxShadow.Tone, _topShadow.Sprite, _topShadow.Tone) =
            (look.BoxShadow, look.Tone, look.LidShadow, look.Tone);
    }

    static Node Place(string name, float x, float y) => new Node(name).At(x, y);
}
