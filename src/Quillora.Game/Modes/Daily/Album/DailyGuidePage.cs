/*
 * Fills in the daily button's tip and updates the guide state through GuideHandler on opening; the
 * base page handles the highlight and the closing.
 */
using Quillora.Game.Board.Guides;

namespace Quillora.Game.Modes.Daily.Album;

/// <summary>Points at the home page's daily button.</summary>
public sealed class DailyGuidePage() : DailyTipPage<DailyGuideUI>(MessageCmd.HighlightDailyButton, MessageCmd.ClickDailyButton)
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.GuideWindow.Text = LocaleMgr.Translate("58");
        GuideHandler.UpdateDailyGuide();
    }
}
