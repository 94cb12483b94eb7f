namespace Quillora.Game.Shop.Pages;

/// <summary>The layout that the two thank-you dialogs share: a picture in a glow, room below it, and a button.</summary>
public abstract class PurchaseDialogUI : BaseUI
{
    protected const float PictureY = 150, DetailY = -105;

    public readonly Label TitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton ClaimUIButton;

    protected PurchaseDialogUI() => Window = Content.Add(
        new DialogWindow("BgWIndow", height: 880, out TitleText, out CloseBtnUIButton)
        {
            Theme.Glow("Glow", 440).At(0, PictureY),
            (ClaimUIButton = Theme.Pill("Claim", Theme.Go, 520, 140, caption: "ClaimInfo").At(0, -310)),
        });

    protected Node Window { get; }
}
