/*
 * Builds the survey dialog: a picture, a text and a row with the two answers. The page wires the
 * public buttons.
 */
namespace Quillora.Game.UI.Pages;

public sealed class UserSurveyUI : BaseUI
{
    public readonly UIButton CloseBtnUIButton, NotNowUIButton, SureUIButton;

    public UserSurveyUI()
    {
        // The glow and the icon share a position; at 330 against 240, the glow shows around the
        // icon.
        Content.Add(new DialogWindow("BgWIndow", height: 820, out var title, out CloseBtnUIButton)
        {
            Theme.Glow("Glow", 330).At(0, 170),
            Theme.Icon("PhoneIcon", ResMgr.Sprite("Atlas/Settings", "survey"), 240).At(0, 170),
            Theme.Prose("SubTitle", height: 170).Saying(LocaleMgr.Translate("237")).At(0, -65),
            new Row("Btns", spacing: 40)
            {
                (NotNowUIButton = Theme.Pill("NotNow", Theme.Second, caption: "NotnowInfo").Saying(LocaleMgr.Translate("238"))),
                (SureUIButton = Theme.Pill("Sure", Theme.Go, caption: "SureInfo").Saying(LocaleMgr.Translate("239"))),
            }.At(0, -270),
        });
        title.Text = LocaleMgr.Translate("236");
    }
}
