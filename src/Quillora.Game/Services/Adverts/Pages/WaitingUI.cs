namespace Quillora.Game.Services.Adverts.Pages;

/// <summary>The layout of the three pages that wait for an advert or the store: a spinner around what is awaited.</summary>
public abstract class WaitingUI : BaseUI
{
    public readonly UIButton CloseBtnUIButton;

    protected WaitingUI(string icon)
    {
        var spinner = Theme.Icon("Spinner", "spinner", 272);
        spinner.Attach(new ClipPlayer(new Clip("Spin", 1, loops: true).Rotation(spinner, (0, 0), (1, -360, Ease.Linear)))
        {
            Opening = "Spin",
        });
        Content.Holding(
            new Box("Disc", Theme.Royal, Box.Round).Outlined(Theme.Gold, 6).Sized(320).TakingHits(),
            spinner,
            Theme.Icon("Icon", icon, 80));
        Add(new Node("Fit") { (CloseBtnUIButton = Theme.CloseCross().At(Anchor.TopRight, -100, -250)) }
            .Stretched()
            .With(new NotchScreenAdapter()));
    }
}
