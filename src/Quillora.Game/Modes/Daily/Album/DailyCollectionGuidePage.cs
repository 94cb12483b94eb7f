/*
 * Fills in the album tip's texts and adds a second way out: the base page closes on the album
 * button's message, and this one also on its own button.
 */
namespace Quillora.Game.Modes.Daily.Album;

/// <summary>Points at the finish page's album button.</summary>
public sealed class DailyCollectionGuidePage()
    : DailyTipPage<DailyCollectionGuideUI>(MessageCmd.HighlightAlbum, MessageCmd.ClickAlbumButton)
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.GuideWindow.Text = LocaleMgr.Translate("64");
        Ui.GotIt.Text = LocaleMgr.Translate("18");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Wire(Ui.GotIt, CloseUI);
    }
}
