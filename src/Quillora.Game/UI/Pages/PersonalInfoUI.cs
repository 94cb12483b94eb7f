/*
 * Builds the profile dialog: a name field, a grid of avatars, and the confirm and close buttons.
 * The constructor fills the public fields while it nests the nodes, and the page uses them to wire
 * events and move the window.
 */
namespace Quillora.Game.UI.Pages;

public sealed class PersonalInfoUI : BaseUI
{
    /// <summary>
    /// Three rows of four fit the 770 by 600 well: 4 × 164 + 3 × 18 = 710 wide, 3 × 164 + 2 × 24 =
    /// 540 high.
    /// </summary>
    const int AvatarsCount = 12;

    public readonly DialogWindow BgWIndowTrans;
    public readonly StateInputField NameTypeCOntentInputField;
    /// <summary>
    /// Numbered from 1, because the page takes index 0 to mean that no avatar is chosen.
    /// </summary>
    public readonly Avatar[] Avatars = [.. Enumerable.Range(1, AvatarsCount).Select(index => new Avatar(index))];
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton ConfirmBtnUIButton;

    public PersonalInfoUI()
    {
        BgWIndowTrans = Content.Add(new DialogWindow("BgWIndow", height: 1260, out var title, out CloseBtnUIButton)
        {
            Section("NameTitle", "168").At(0, 490),
            (NameTypeCOntentInputField = InputLine.Make("NameTypeCOntent", 770, LocaleMgr.Translate("167")).At(0, 395)),
            Section("AvatarTitle", "178").At(0, 275),
            Theme.Well("AvatarContents", 770, 600)
                .Holding(new Grid("Avatars", columns: 4, new Vector2(Avatar.Side), new Vector2(18, 24)).Holding(Avatars))
                .At(0, -70),
            (ConfirmBtnUIButton = Theme.Pill("ConfirmBtn", Theme.Go, 480, caption: "OkInfo")
                .Saying(LocaleMgr.Translate("166")).At(0, -495)),
        });
        title.Text = LocaleMgr.Translate("177");
    }

    static Label Section(string name, string key) =>
        Theme.Heading(name, 42).Saying(LocaleMgr.Translate(key)).Aligned(Anchor.Left).Sized(750, 60);
}
