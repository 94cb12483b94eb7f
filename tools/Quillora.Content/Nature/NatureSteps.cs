/*
 * Lists the content steps that paint the butterfly, garden and bread atlases. All pairs each atlas
 * name with a function that yields its sprites, and Step defers that function, so nothing is
 * painted until the step's output callback runs. The sprite helpers fix a name, a canvas size and
 * an origin, then hand the easel to a painter such as Meadow.Land, which lets one painter serve
 * several sprites.
 */
using Quillora.Content.Art;

namespace Quillora.Content.Nature;

/// <summary>The painted atlases of the butterflies, the garden and the streak.</summary>
static class NatureSteps
{
    /// <summary>The one butterfly whose two sides the game loads under names of their own.</summary>
    const int TwoSidedNumber = 12;

    static readonly string[] Inputs = ["content/nature", "tools/Quillora.Content/Nature", .. SvgSprite.Code];

    /// <summary>
    /// Positions become sprite names: butterflies count from 1, chrysalis tiers and plants from 0,
    /// so reordering a source list renames its sprites. First throws if no butterfly is named
    /// Monarch.
    /// </summary>
    public static IEnumerable<ContentStep> All() =>
    [
        Step("PortFolio", () => Butterfly.ReadAll().SelectMany((butterfly, index) => ButterflySprites(butterfly, index + 1))),
        Step("ButterflyActivty", () =>
        [
            .. Chrysalis.Tiers.SelectMany(ChrysalisSprites),
            Centred("icon_butterfly", 252, 240, Butterfly.ReadAll().First(each => each.Name == "Monarch").PaintWhole, 0.6f),
            Banner(0, top: 570, Meadow.Land, Meadow.Flowers),
            Banner(1, top: 596, Pond.Paint),
            Banner(2, top: 930, Waterfall.Paint),
        ]),
        Step("BibleGarden", () =>
        [
            Centred("icon_bible", 160, 160, Bible.Closed),
            Centred("icon_bible_open", 260, 190, Bible.Open),
            .. Plants.All.Select(PlantSprite),
        ]),
        Step("BgActivity/Garden1", () => [FullScreen("bg_garden_1", Garden.Paint)]),
        Step("BgActivity/Butterfly1", () =>
        [
            FullScreen("bg_butterfly_1", Meadow.Land),
            Centred("cloud", 480, 220, easel => easel.Cloud(0, 16, 1, "ffffff,fffdf8f0,e0ecf8c0")),
            Easel.Paint("flowers", Outdoors.Width, Outdoors.Height - Meadow.FlowersTop, easel =>
            {
                // The canvas begins at FlowersTop in the scene, so the layer has to be shown 560
                // down to line up with the background.
                using (easel.At(0, -Meadow.FlowersTop))
                    Meadow.Flowers(easel);
            }),
        ]),
        Step("BgActivity/Butterfly2", () => [FullScreen("bg_butterfly_2", Pond.Paint)]),
        Step("BgActivity/Butterfly3", () => [FullScreen("bg_butterfly_3", Waterfall.Paint)]),
        Step("Bread", () =>
        [
            Centred("bread", 200, 130, Bread.Loaf),
            Centred("basket_back", 500, 440, Bread.BasketBack),
            Centred("basket_front", 500, 440, Bread.BasketFront),
        ]),
    ];

    static ContentStep Step(string name, Func<IEnumerable<Sprite>> sprites) =>
        new($"Atlas/{name}", Inputs, output => output.Resource($"Atlas/{name}", new Atlas(sprites())));

    /// <summary>
    /// The right wings are the source for both sides. For "r" the body's axis lies on the canvas's
    /// left edge; otherwise it lies on the right edge, at 210, and a widen of -1 mirrors the wings.
    /// </summary>
    static IEnumerable<Sprite> ButterflySprites(Butterfly butterfly, int number) =>
    [
        Centred($"Icon_butterfly_{number}_mid", 100, 400, butterfly.PaintBody),
        .. (number == TwoSidedNumber ? ["l", "r"] : (string[])["half"]).Select(side =>
            Easel.Paint($"Icon_butterfly_{number}_{side}", 210, 400, easel =>
            {
                // A half is the left one, which the game mirrors.
                using (side == "r" ? easel.At(0, 200) : easel.At(210, 200, widen: -1))
                    butterfly.PaintRightWings(easel);
            })),
    ];

    /// <summary>
    /// At 0.36 the 300 by 440 canvas shrinks to 108 by 158.4, which just fits the icon's 160
    /// square.
    /// </summary>
    static IEnumerable<Sprite> ChrysalisSprites(Chrysalis chrysalis, int tier) =>
    [
        Centred($"Icon_Hatch_Chrysalis_{tier}", 300, 440, chrysalis.PaintWhole),
        Centred($"Icon_Hatch_Chrysalis_{tier}_l", 300, 440, easel => chrysalis.PaintHalf(easel, -1)),
        Centred($"Icon_Hatch_Chrysalis_{tier}_r", 300, 440, easel => chrysalis.PaintHalf(easel, 1)),
        Centred($"Icon_Chrysalis_{tier}", 160, 160, chrysalis.PaintWhole, 0.36f),
        Centred($"Icon_Chrysalis_{tier}_split", 160, 160, chrysalis.PaintSplit, 0.36f),
    ];

    /// <summary>
    /// With the root at (260, 604) and a scale of 1.2, the plants' limits of 215 sideways and 500
    /// up become 258 and 600, which just fit the canvas.
    /// </summary>
    static Sprite PlantSprite(Action<Easel> plant, int id) => Easel.Paint($"plant_{id}", 520, 624, easel =>
    {
        using (easel.At(260, 604, scale: 1.2f))
            plant(easel);
    });

    /// <summary>A strip of a scene, with rounded corners.</summary>
    static Sprite Banner(int scene, int top, params Action<Easel>[] layers) => Easel.Paint($"banner_{scene}", 780, 280, easel =>
    {
        using var frame = easel.Inside("M32 0H748Q780 0 780 32V248Q780 280 748 280H32Q0 280 0 248V32Q0 0 32 0Z");
        const float Scale = 780f / Outdoors.Width;
        // The scale is 780 / 1080, so a strip shows about 388 scene units: top 570 gives 570 to
        // 958. The shift is in banner pixels, hence top times Scale. The frame is set first, so
        // the clip is neither moved nor scaled.
        using var strip = easel.At(0, -top * Scale, scale: Scale);
        foreach (var layer in layers)
            layer(easel);
    });

    static Sprite FullScreen(string name, Action<Easel> paint) => Easel.Paint(name, Outdoors.Width, Outdoors.Height, paint);

    static Sprite Centred(string name, int width, int height, Action<Easel> paint, float scale = 1) =>
        Easel.Paint(name, width, height, easel =>
        {
            using (easel.At(width / 2f, height / 2f, scale: scale))
                paint(easel);
        });
}
