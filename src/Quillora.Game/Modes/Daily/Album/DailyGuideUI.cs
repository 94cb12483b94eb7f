/*
 * Lays out the daily button's tip: a window with a heading slab on its top edge, and an arrow
 * below.
 */
namespace Quillora.Game.Modes.Daily.Album;

public sealed class DailyGuideUI : BaseUI
{
    public readonly TipWindow GuideWindow;

    public DailyGuideUI()
    {
        var heading = Theme.Title("NextLevel", Theme.HeadingSize).At(0, Slab.LipHeight / 2);
        heading.Text = LocaleMgr.Translate("56");
        GuideWindow = Add(new TipWindow("GuideWindow", 820, 280).At(0, -250)
            .Holding(new Slab("Btn", Theme.Royal) { heading }.Sized(460, 108).At(Anchor.Top, 0, 10)));
        // Lowers the text to leave room for the slab.
        GuideWindow.Label.Y -= 20;
        Add(new GuideArrow("Arrow").At(0, -550));
    }
}
