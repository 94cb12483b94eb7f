/*
 * Builds the quit dialog with a picture, the question and two pills side by side, all worded from
 * the translations. The buttons are public so that the page can wire them.
 */
namespace Quillora.Game.UI.Pages;

public sealed class QuitGameUI : BaseUI
{
    public readonly UIButton CloseBtnUIButton, YesBtnUIButton, NoBtnUIButton;

    public QuitGameUI()
    {
        Content.Add(new DialogWindow("BgWIndow", height: 720, out var title, out CloseBtnUIButton)
        {
            Theme.Icon("Dove", "dove", 210).At(0, 150),
            Theme.Prose("GuideContent", height: 120).Saying(LocaleMgr.Translate("241")).At(0, -35),
            (YesBtnUIButton = Theme.Pill("YesBtn", Theme.Second, caption: "Yes")
                .Saying(LocaleMgr.Translate("242")).At(-190, -220)),
            (NoBtnUIButton = Theme.Pill("NoBtn", Theme.Go, caption: "NO").Saying(LocaleMgr.Translate("243")).At(190, -220)),
        });
        // The window hands out its title label, which is worded once the window exists.
        title.Text = LocaleMgr.Translate("240");
    }
}
