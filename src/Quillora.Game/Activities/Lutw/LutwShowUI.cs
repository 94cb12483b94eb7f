/*
 * Lays out the earth page and exposes the nodes that LutwShowPage fills, moves and listens to. It
 * decides nothing itself: the page chooses the figure's clip by name, switches TopItem, and drives
 * the bar, the gift box and the rank list. Positions are mostly measured from the top edge, so a
 * more negative y lies further down.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

public sealed class LutwShowUI : BaseUI
{
    /// <summary>
    /// Serves as both the clip's length and ShowFigure's wait, so that Back works again just as the
    /// figure stands in full.
    /// </summary>
    public const float FigureShowTime = 0.7f;

    public readonly ClipPlayer JesusAnim;
    public readonly Earth Earth;
    public readonly UIButton HowToPlayUIButton;
    /// <summary>
    /// Holds the ribbon and the countdown together, so that one switch clears the top of the page
    /// for the figure.
    /// </summary>
    public readonly Node TopItem;
    public readonly RaceCountdown Time;
    public readonly Label TitleText, ProgressText;
    public readonly Slider ProgressBar;
    public readonly GiftBox GiftBox;
    public readonly RankList Ranks;

    public LutwShowUI() : base(backdrop: false)
    {
        var figure = new Picture("Jesus", RaceArt.World("img_figure")).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        // Two of the clips have no length and set the alpha to 0 or 1 at once, for a page that
        // opens before or after the world is finished. JesusShow fades the figure in while it
        // rises 90 units to its place.
        JesusAnim = figure.Attach(new ClipPlayer(
            new Clip("JesusHide", 0).Alpha(figure, (0, 0)),
            new Clip("JesusShow", FigureShowTime).Alpha(figure, (0, 0), (FigureShowTime, 1))
                .Y(figure, (0, -90), (FigureShowTime, 0, Ease.OutCubic)),
            new Clip("JesusShowFinish", 0).Alpha(figure, (0, 1))));

        Content.Holding(
            new Picture("Bg", RaceArt.World("bg_night")).Stretched().TakingHits(),
            figure,
            Earth = new Earth("Earth").At(Anchor.Top, 0, -650),
            TopItem = new Node("TopItem")
            {
                Theme.PageRibbon("Name", out var name),
                (Time = new RaceCountdown("Time").At(0, -110)),
            }.At(Anchor.Top, 0, -92),
            HowToPlayUIButton = Theme.GlassDisc("HowToPlay", "help").At(Anchor.TopRight, -90, -90),
            Theme.GlassPanel("ActivitiesBanner", Theme.CardRadius).Sized(RankInfo.RowWidth, 172).At(Anchor.Top, 0, -1086).Holding(
                TitleText = Theme.Title("Title", 48).Tinted(Theme.PaleGold).Sized(780, 64).At(-70, 40),
                ProgressBar = Theme.ProgressBar("ProgressBar", 780, 60, Theme.Amber).At(-70, -36).Holding(
                    ProgressText = Theme.BarCount("Progress", 38).Stretched()),
                GiftBox = new GiftBox("GiftBox", 132).At(410, -4)),
            Ranks = new RankList("Ranks").Sized(RankInfo.RowWidth, 692).At(Anchor.Top, 0, -1534));
        name.Text = LocaleMgr.Translate("180");
    }
}
