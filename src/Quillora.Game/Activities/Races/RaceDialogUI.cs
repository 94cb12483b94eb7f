namespace Quillora.Game.Activities.Races;

/// <summary>The window of the races' dialogs: a picture, a few sentences and one button.</summary>
public abstract class RaceDialogUI : BaseUI
{
    public readonly Label TitleText, InfoText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton OkBtnUIButton;

    protected RaceDialogUI() =>
        Window = Content.Add(new DialogWindow("BgWIndow", height: 1080, out TitleText, out CloseBtnUIButton)
    {
        (Banner = new Node("Banner").Sized(780, 440).At(0, 215).Clipped(Theme.CardRadius)),
        (InfoText = Theme.Prose("Text", 760, 200).At(0, -180)),
        (OkBtnUIButton = Theme.Pill("OkBtn", Theme.Go, 520, 140, caption: "Start").At(0, -405)),
    });

    protected DialogWindow Window { get; }

    /// <summary>The picture's frame; it cuts off what overlaps.</summary>
    protected Node Banner { get; }
}
