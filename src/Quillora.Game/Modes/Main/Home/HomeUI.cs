/*
 * Builds the home page's node tree and exposes the parts that HomePage fills, wires and animates.
 * The logo, the edge items and the two main buttons form separate groups under Content, so one
 * fade covers them all.
 */
using Quillora.Game.Activities.Entrances;

namespace Quillora.Game.Modes.Main.Home;

public sealed class HomeUI : BaseUI
{
    public readonly HomeAvatar Avatar;
    public readonly LevelButton Play;
    public readonly PillButton Daily;
    /// <summary>
    /// New sits inside the Daily button, so it shrinks and hides with it. ActivityEntrances hangs
    /// from its top edge, so added entrances extend it downwards.
    /// </summary>
    public readonly Node New, ActivityEntrances;
    public readonly Label NewInfo;
    public readonly DailyRewardEntrance DailyRewardEntrance;

    /// <summary>
    /// NotchScreenAdapter is put on the Fit group alone, which holds what stands near the screen's
    /// edges.
    /// </summary>
    public HomeUI() : base(backdrop: false) => Content.Holding(
        Theme.Logo("GameLogo").At(0, 470),
        new Node("Fit")
        {
            (Avatar = new HomeAvatar()),
            (ActivityEntrances = new Grid("AcitivityEntranceWrapper", columns: 1, cell: new Vector2(180, 206))
                .Pivoted(Anchor.Top).At(Anchor.Right, -106, 250)),
            (DailyRewardEntrance = new DailyRewardEntrance().At(Anchor.Left, 106, 160)),
        }.Stretched().With(new NotchScreenAdapter()),
        new Node("Btns")
        {
            (Play = new LevelButton("Play", "PlayLevel").At(0, -440)),
            (Daily = Theme.Pill("Daily", Theme.Second, 640, 140, "DailyInfo").At(0, -636)
                .Holding(New = Theme.Badge("New", Theme.Alert, out NewInfo, 128, "NewInfo")
                    .Outlined(Color.White, 4).Sized(128, 58).Turned(-8).At(Anchor.TopRight, -60, -10))),
        });
}
