/*
 * Builds the name dialog, with an input line above a confirm button. The page sets the title and
 * the caption, and moves Window up and down as editing starts and ends.
 */
namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCEditNameUI : BaseUI
{
    public readonly DialogWindow Window;
    public readonly Label TitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton ConfirmUIButton;
    public readonly StateInputField EditInputField;

    public PCEditNameUI() => Window = Content.Add(new DialogWindow("BgWIndow", height: 540, out TitleText, out CloseBtnUIButton)
    {
        (EditInputField = InputLine.Make("EditInputField", 700, LocaleMgr.Translate("167")).At(0, 66)),
        (ConfirmUIButton = Theme.Pill("Confirm", Theme.Go, 460, 140, caption: "ConfirmInfo").At(0, -135)),
    });
}
