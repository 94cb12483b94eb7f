/*
 * Builds the top bar's controls and places them along one horizontal line, inside a node that
 * drops below the screen's notch. It holds layout and starting values only: the public fields are
 * there for other code to fill with text, wire and animate. Controls that share a place, such as
 * Settings and Back, overlap, so one has to leave before the other comes in.
 */
using Quillora.Game.Services.Support;

namespace Quillora.Game.Modes.Main.Top;

/// <summary>Everything starts out of sight, until the first <see cref="TopState"/> calls it in.</summary>
public sealed class TopUI : BaseUI
{
    /// <summary>Of every entry and exit.</summary>
    public const float AnimTime = 0.3f;

    /// <summary>
    /// Relative to the Left place, whose x is 84, so a hidden button is centred at 84 - 255 = -171,
    /// beyond the canvas's left edge.
    /// </summary>
    public const float LeftHideOffset = -255;

    /// <summary>From the top of the screen to the line that the bar's contents sit on.</summary>
    public const float LineY = -90;

    public readonly UIButton Settings, Back, Album, Dictionary, PortFolio;
    public readonly Label Level, ShopTitle, Quiz, RewardQuiz;
    public readonly TopDaily Daily;
    public readonly TopChrysalis Chrysalis;
    public readonly TopBible Bible;
    public readonly CoinPanel Shop;

    public TopUI() : base(backdrop: false) => Content.Add(Fit()).Add(new Node("Top")
    {
        Place("Left", Anchor.Left, 84).Holding(
            Settings = Theme.GlassDisc("Settings", "settings").At(LeftHideOffset, 0).Faded(0)
                .Holding(new SupportRedDot().At(38, 38)),
            Back = Theme.GlassDisc("Back", "back").At(LeftHideOffset, 0).Faded(0)),
        Place("Second", Anchor.Left, 212).Holding(
            Album = Disc("Album", Theme.Sprite("book")),
            Dictionary = Disc("Dictionary", ResMgr.Sprite("Atlas/Top", "dictionary"))),
        Place("Third", Anchor.Left, 346).Holding(PortFolio = Disc("PortFolio", ResMgr.Sprite("Atlas/Top", "collection"))),
        (Level = Title("Level")),
        (ShopTitle = Title("ShopTitle")),
        (Quiz = Title("Quiz")),
        (RewardQuiz = Title("RewardQuiz")),
        (Daily = new TopDaily()),
        (Chrysalis = new TopChrysalis()),
        (Bible = new TopBible()),
        Place("CoinPanel", Anchor.Right, -164).Holding(Shop = new CoinPanel()),
    }.Sized(Canvas.Width, 0).At(Anchor.Top, 0, LineY));

    /// <summary>
    /// The adapter lowers this node's top edge, and the bar inside is anchored to that edge, so it
    /// moves down with it.
    /// </summary>
    static Node Fit() => new Node("Fit").Stretched().With(new NotchScreenAdapter());

    static Node Place(string name, Vector2 side, float x) => new Node(name).At(side, x, 0);

    static Label Title(string name) => Theme.Title(name, 58).Sized(460, 90).Scaled(0);

    /// <summary>
    /// Starts both transparent and deaf to the pointer, so whatever brings a disc in has to undo
    /// both.
    /// </summary>
    static UIButton Disc(string name, Sprite icon) => new UIButton(name) { IgnoresPointer = true }
        .Holding(Theme.GlassPanel("Disc").Stretched(), Theme.Icon("Icon", icon, 66)).Sized(Theme.ControlSize).Faded(0);
}
