/*
 * Builds the layout that ButterflyShowPage and ButterflyModule work on: background, scenery with
 * its waypoints, a layer for the butterflies, then the title, bar, buttons and effects. A scene
 * passes in its index, waypoints and scenery. The help button starts off to the side and the guide
 * light inactive, until the page and the module bring them in.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>What the three scenes share: everything but their scenery and its flowers' places.</summary>
public abstract class ButterflyShowUI : BaseUI
{
    /// <summary>
    /// Measured from the right edge to the button's right side: -30 is inside the screen, 225
    /// beyond it.
    /// </summary>
    public const float HelpAnchorPosX = -30, HelpHideAnchorPosX = 225;
    const float Foot = -730;

    public readonly Picture Bg;
    /// <summary>
    /// These sit in BgPanel and the butterflies in a node of their own, so flights are worked out
    /// in world positions.
    /// </summary>
    public readonly WaypointSlots WaypointSlots;
    /// <summary>
    /// Butterflies is the parent given to the module's item cache, and Guide is the light that
    /// flies from a hatch to the album button.
    /// </summary>
    public readonly Node Butterflies, Guide, RedDot;
    public readonly Label TitleText, SelectText, RedText;
    public readonly ButterflyChrysalisProgress ChrysalisProgress;
    public readonly PillButton ContinueButton;
    /// <summary>
    /// SelectButton pictures the next scene, and the remainder brings the last one round to the
    /// first.
    /// </summary>
    public readonly UIButton HelpButton, PortButton, SelectButton;
    public readonly Particles ClickParticle;

    /// <param name="scenery">What stands between the background and the butterflies.</param>
    protected ButterflyShowUI(int sceneIndex, WaypointSlots waypointSlots, params Node[] scenery) : base(backdrop: false)
    {
        // Takes the place of the backdrop declined above. It lies outside Content, so the page
        // fades the two separately.
        Bg = Add(new Picture("Bg", ButterflyArt.Background(sceneIndex)).Stretched().TakingHits());
        // Bg was added after Content and would otherwise cover it.
        Content.BringToFront();
        // Later nodes draw over earlier ones, so butterflies pass in front of the scenery but
        // behind the controls, and the tap burst comes last, on top.
        Content.Holding(
            new Node("BgPanel").Holding(scenery).Holding(WaypointSlots = waypointSlots),
            Butterflies = new Node("Butterflies"),
            new Node("ButterflyBase")
            {
                Theme.PageRibbon("TitleBg", out TitleText).At(Anchor.Top, 0, -92),
                (HelpButton = Theme.GlassDisc("HelpBtn", "help").Pivoted(Anchor.Right)
                    .At(Anchor.TopRight, HelpHideAnchorPosX, -90)),
                (ChrysalisProgress = new ButterflyChrysalisProgress(sceneIndex).At(Anchor.Top, 0, -280)),
                (SelectButton = Theme.Medallion("SelectBtn", Glimpse(sceneIndex))
                    .Holding(Theme.Badge("Badge", Theme.Royal, out SelectText, width: 156).At(0, -76)).At(-400, Foot + 10)),
                (ContinueButton = Theme.Pill("ContinueBtn", Theme.Go, 500, 150).At(0, Foot)),
                (PortButton = Theme.Medallion("PortBtn", Theme.Icon("Icon", ResMgr.Sprite("Atlas/Top", "collection"), 108))
                    .Holding(RedDot = Theme.RedDot(size: 60).At(56, 56).Holding(RedText = Theme.Title("Count", 34)))
                    .At(400, Foot + 10)),
                (Guide = new Node("Guide")
                {
                    Sparks.Trail(Sparks.Golden).Named("Trail"), Theme.Glow("Glow", 220), Theme.Icon("Sparkle", "sparkle", 110),
                }.Inactive()),
                (ClickParticle = new Particles("ClickParticle", Sparks.Burst(12, 110, Sparks.Festive)) { PlaysByItself = false }),
            }.Stretched());
    }

    /// <summary>The next scene, seen through a porthole.</summary>
    static Node Glimpse(int sceneIndex) => new Node("Icon")
    {
        new Picture("Picture", ButterflyArt.Banner((sceneIndex + 1) % ButterflyDataMgr.SceneCount)).Scaled(0.5f),
    }.Sized(128).Clipped(64);
}
