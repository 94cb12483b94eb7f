namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCEditNameUI : BaseUI
{
    public readonly DialogWindow Window;
    public readonly Label TitleText,
        PlaceholderText = Theme.Caption("Placeholder", 48).Tinted(Theme.Muted).Stretched(new Insets(36, 0));
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton ConfirmUIButton;
    public readonly StateInputField EditInputField;

    public PCEditNameUI()
    {
        var text = Theme.Heading("Text").Stretched(new Insets(36, 0));
        Window = Content.Add(new DialogWindow("BgWIndow", height: 540, out TitleText, out CloseBtnUIButton)
        {
            (EditInputField = new StateInputField("EditInputField", text, PlaceholderText)
            {
                Theme.Well("Bg", 700, 130), PlaceholderText, text,
            }.Sized(700, 130).At(0, 66)),
            (ConfirmUIButton = Theme.Pill("Confirm", Theme.Go, 460, 140, caption: "ConfirmInfo").At(0, -135)),
        });
    }
}
