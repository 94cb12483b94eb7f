/*
 * Builds the settings dialog: a column of switch rows, a help pill with a red dot, and an
 * underlined privacy link. SwitchRow makes each row and hands out its toggle, which fills the
 * public fields that the page sets and wires.
 */
using Quillora.Game.Services.Support;

namespace Quillora.Game.UI.Pages;

public sealed class SettingsUI : BaseUI
{
    public readonly UIToggle MusicToggle, SoundToggle, VibrationToggle, NotificationToggle;
    public readonly UIButton CloseBtnUIButton, HelpCenterUIButton, PrivacyPolicyUIButton;

    public SettingsUI()
    {
        // The vibration row is made inactive, but it must still be made, because the page sets and
        // wires its toggle.
        Content.Add(new DialogWindow("BgWIndow", height: 1010, out var title, out CloseBtnUIButton)
        {
            new Column("Rows", spacing: 22)
            {
                SwitchRow("Music", "4", out MusicToggle),
                SwitchRow("Sound", "5", out SoundToggle),
                SwitchRow("Vibration", "83", out VibrationToggle).Inactive(),
                SwitchRow("Notification", "3", out NotificationToggle),
            }.At(0, 130),
            (HelpCenterUIButton = Theme.Pill("HelpCenter", Theme.Second, 560, caption: "HelpCenterTitle")
                .Saying(LocaleMgr.Translate("53")).Holding(new SupportRedDot().At(Anchor.TopRight, -22, -14)).At(0, -235)),
            (PrivacyPolicyUIButton = new UIButton("PrivacyPolicy")
            {
                Theme.Caption("PPTitle", 40).Saying(LocaleMgr.Translate("7")).Tinted(Theme.Royal),
                new Box("Underline", Theme.Royal).Sized(272, 3).At(0, -28),
            }.Sized(420, 100).At(0, -395)),
        });
        title.Text = LocaleMgr.Translate("2");
    }

    /// <summary>
    /// The name serves both nodes and picture: Music gives MusicToggle, MusicTitle, MusicOn and
    /// MusicOff, and also picks the sprite in the settings atlas, so renaming a row needs a sprite
    /// to match.
    /// </summary>
    static Box SwitchRow(string name, string titleKey, out UIToggle toggle)
    {
        Label Word(string state, string key) => Theme.Title(name + state, 34).Saying(LocaleMgr.Translate(key));

        // Made before the well, because it is handed to the caller as well as placed in the row.
        toggle = Theme.Switch($"{name}Toggle", Word("On", "55"), Word("Off", "54")).At(Anchor.Right, -130, 0);
        return Theme.Well(name, 760, 144).Holding(
            Theme.Icon("Icon", ResMgr.Sprite("Atlas/Settings", name), 84).At(Anchor.Left, 76, 0),
            Theme.Heading($"{name}Title", 46).Saying(LocaleMgr.Translate(titleKey)).Aligned(Anchor.Left)
                .Sized(360, 80).At(-60, 0),
            toggle);
    }
}
