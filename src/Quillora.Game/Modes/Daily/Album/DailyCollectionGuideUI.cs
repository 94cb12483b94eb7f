/*
 * Lays out the album tip; the arrow takes its position from DailyFinishUI.AlbumPlace, offset by
 * 96, so it follows the button if that moves.
 */
using Quillora.Game.Modes.Daily.Finish;

namespace Quillora.Game.Modes.Daily.Album;

public sealed class DailyCollectionGuideUI : BaseUI
{
    public readonly TipWindow GuideWindow;
    public readonly PillButton GotIt;

    public DailyCollectionGuideUI() => Content.Holding(
        GuideWindow = new TipWindow("GuideWindow", 660, 340, out GotIt).At(-160, -270),
        new GuideArrow("Arrow").At(DailyFinishUI.AlbumPlace.X, DailyFinishUI.AlbumPlace.Y + 96));
}
