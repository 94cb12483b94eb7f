namespace Quillora.Game.UI.Look;

/// <summary>
/// The layout of a dialog that pays coins: a heap, a line beneath it, and a row of buttons that begins with the claim.
/// </summary>
public abstract class CoinRewardUI : BaseUI
{
    public readonly DialogWindow Window;
    public readonly Label TitleText, NoteText;
    public readonly UIButton CloseBtnUIButton;
    public readonly CoinHeap Coins;
    public readonly Row Btns;
    public readonly PillButton ClaimUIButton;

    protected CoinRewardUI() => Window = Content.Add(new DialogWindow("BgWIndow", 860, out TitleText, out CloseBtnUIButton)
    {
        (Coins = new CoinHeap().At(0, 150)),
        (NoteText = Theme.Prose("Note", height: 70).At(0, -135)),
        (Btns = new Row("Btns", spacing: 32) { (ClaimUIButton = Theme.Pill("Claim", Theme.Go, 520, 140, caption: "ClaimInfo")) }
            .At(0, -290)),
    });
}
