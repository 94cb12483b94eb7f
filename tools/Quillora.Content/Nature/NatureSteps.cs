using Quillora.Content.Art;

namespace Quillora.Content.Nature;

/// <summary>The painted atlases of the butterflies, the garden and the streak.</summary>
static class NatureSteps
{
    /// <summary>The one butterfly whose two sides the game loads under names of their own.</summary>
    const int TwoSidedNumber = 12;

    static readonly string[] Inputs = ["content/nature", "tools/Quillora.Content/Nature", .. SvgSprite.Code];

    public static IEnumerable<ContentStep> All() =>
    [
        Step("PortFolio", () => Butterfly.ReadAll().SelectMany((butterfly, index) => ButterflySprites(butterfly, index + 1))),
        Step("Check", () => Butterfly.ReadAll().Select(b => Centred(b.Name, 420, 400, b.PaintWhole))),
        Step("ButterflyActivty", () =>
        [
            .. Chrysalis.Tiers.SelectMany(ChrysalisSprites),
            Centred("icon_butterfly", 252, 240, Butterfly.ReadAll().First(each => each.Name == "Monarch").PaintWhole, 0.6f),
        ]),
        Step("BibleGarden", () =>
        [
            Centred("icon_bible", 160, 160, Bible.Closed),
            Centred("icon_bible_open", 260, 190, Bible.Open),
        ]),
        Step("Bread", () =>
        [
            Centred("bread", 200, 130, Bread.Loaf),
            Centred("basket_back", 500, 440, Bread.BasketBack),
            Centred("basket_front", 500, 440, Bread.BasketFront),
        ]),
    ];

    static ContentStep Step(string name, Func<IEnumerable<Sprite>> sprites) =>
        new($"Atlas/{name}", Inputs, output => output.Resource($"Atlas/{name}", new Atlas(sprites())));

    static IEnumerable<Sprite> ButterflySprites(Butterfly butterfly, int number) =>
    [
        Centred($"Icon_butterfly_{number}_mid", 100, 400, butterfly.PaintBody),
        .. (number == TwoSidedNumber ? ["l", "r"] : (string[])["half"]).Select(side =>
            Easel.Paint($"Icon_butterfly_{number}_{side}", 210, 400, easel =>
            {
                using (easel.At(0, 200))
                    butterfly.PaintRightWings(easel);
            })),
    ];

    static IEnumerable<Sprite> ChrysalisSprites(Chrysalis chrysalis, int tier) =>
    [
        Centred($"Icon_Hatch_Chrysalis_{tier}", 300, 440, chrysalis.PaintWhole),
        Centred($"Icon_Hatch_Chrysalis_{tier}_l", 300, 440, easel => chrysalis.PaintHalf(easel, -1)),
        Centred($"Icon_Hatch_Chrysalis_{tier}_r", 300, 440, easel => chrysalis.PaintHalf(easel, 1)),
        Centred($"Icon_Chrysalis_{tier}", 160, 160, chrysalis.PaintWhole, 0.36f),
        Centred($"Icon_Chrysalis_{tier}_split", 160, 160, chrysalis.PaintSplit, 0.36f),
    ];

    static Sprite Centred(string name, int width, int height, Action<Easel> paint, float scale = 1) =>
        Easel.Paint(name, width, height, easel =>
        {
            using (easel.At(width / 2f, height / 2f, scale: scale))
                paint(easel);
        });
}
