/*
 * Builds the garden's node tree: a background picture holding the plants and the glow, and above
 * it a layer with the title, progress bar and buttons. Plants are made from the Beds table, so a
 * bed's position in the table is its plant's index. The fields are filled in while the tree is put
 * together, and the book's clip is attached last because it needs the finished BibleBook node.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.BibleCollect;

public sealed class BibleGardenUI : BaseUI
{
    public const string BibleBookClip = "BibleBook_ani";
    /// <summary>
    /// Length of the clip and time of its last keys, so the book is back at scale 1 and rotation 0
    /// just as the clip ends.
    /// </summary>
    public const float BibleBookTime = 0.55f;

    const int ControlsOrder = 2500;

    // By plant: where it is rooted in the background's beds, and how large it grows.
    static readonly (float X, float Y, float Scale)[] Beds =
    [
        (-350, -520, 0.58f), (0, -520, 0.58f), (350, -520, 0.6f), (-190, -210, 0.65f),
        (190, -210, 0.65f), (-350, 120, 0.79f), (350, 120, 0.75f), (0, 120, 0.83f),
    ];

    /// <summary>
    /// Keeps index order, which the page relies on when it takes the first RealOrder plants.
    /// </summary>
    public readonly BiblePlant[] Plants =
        [.. Beds.Select((bed, index) => new BiblePlant(index).At(bed.X, bed.Y).Scaled(bed.Scale))];
    public readonly Node Glow, RedDot, BibleBook;
    public readonly Label TitleText, ProgressInfoText;
    public readonly UIButton HowToPlayUIButton, AtlasActivityUIButton;
    public readonly PillButton ContinueUIButton;
    public readonly Slider ProgressBarSlider;
    public readonly ClipPlayer BibleBookAnimation;

    public BibleGardenUI() : base(backdrop: false)
    {
        var albumIcon = Theme.Icon("Icon", ResMgr.Sprite("Atlas/Top", "collection"), 108);
        // Plants are added from the highest Y down, 120, then -210, then -520, so that nearer rows
        // come after those behind them. Only this order is sorted; the Plants array is untouched.
        Content.Holding(
            new Picture("Fit", GardenArt.Background).Stretched().TakingHits()
                .Holding(Plants.OrderByDescending(plant => plant.Y))
                .Holding(Glow = Sparks.Twinkle(rate: 2).Named("Glow").Sized(940, 1000)),
            new Node("UI")
            {
                Theme.PageRibbon("Ribbon", out TitleText).At(Anchor.Top, 0, -92),
                (HowToPlayUIButton = Theme.GlassDisc("HowToPlay", "help").At(Anchor.TopRight, 0, -90)),
                (ProgressBarSlider = Theme.ProgressBar("ProgressBar", 560, 64, Theme.Gold).At(40, 715).Holding(
                    ProgressInfoText = Theme.BarCount("ProgressInfo", 42),
                    BibleBook = Theme.Icon("BibleBook", GardenArt.OpenBible, 180).At(Anchor.Left, -30, 6))),
                (ContinueUIButton = Theme.Pill("Continue", Theme.Go, 500, 150, caption: "GotItInfo").At(0, -730)),
                (AtlasActivityUIButton = Theme.Medallion("AtlasActivity", albumIcon).At(400, -720).Holding(
                    RedDot = Theme.RedDot().At(Anchor.TopRight, -22, -22))),
            }.Stretched().Ordered(ControlsOrder));
        BibleBookAnimation = BibleBook.Attach(new ClipPlayer(new Clip(BibleBookClip, BibleBookTime)
            .Scale(BibleBook, (0, 1), (0.2f, 1.35f), (0.4f, 1.3f), (BibleBookTime, 1))
            .Rotation(BibleBook, (0, 0), (0.15f, 9), (0.3f, -9), (0.45f, 4), (BibleBookTime, 0))));
    }
}
