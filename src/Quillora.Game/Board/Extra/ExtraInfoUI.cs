/*
 * Lays out the extra-word dialog from the top down: subtitle, word list, progress bar with the
 * reward coin, and the row of reward buttons. The text for an empty list lies in the well behind
 * the list. The page fills in the texts and calls ShowButtons to fit the window to whether a
 * reward is due.
 */
namespace Quillora.Game.Board.Extra;

public sealed class ExtraInfoUI : BaseUI
{
    const float FullHeight = 1110, BtnHeight = 190;

    public readonly Label TitleText, SubtitleText, EmptyText, ProgressText, CountText;
    public readonly UIButton CloseBtnUIButton;
    /// <summary>
    /// Two items of 344 and the gap of 16 take 704 of its width of 740.
    /// </summary>
    public readonly ScrollArea ScrollView;
    public readonly Slider ProgressBar;
    public readonly Picture Coin;
    public readonly PillButton ClaimUIButton, GetUIButton;

    readonly DialogWindow _window;
    readonly Row _btns;

    /// <summary>
    /// The window hangs from its top edge, set half the full height, 555, above the centre, so a
    /// shorter window loses height only at the bottom.
    /// </summary>
    public ExtraInfoUI() => _window = Content.Add(new DialogWindow("BgWindow", FullHeight, out TitleText, out CloseBtnUIButton)
    {
        (SubtitleText = Theme.Prose("Subtitle", 780, 80).At(Anchor.Top, 0, -140)),
        Theme.Well("Well", 760, 490).At(Anchor.Top, 0, -445).Holding(
            EmptyText = Theme.Prose("Empty", 560).Saying("No extra words in this level yet.")),
        (ScrollView = new ScrollArea("ScrollView", new Grid("ContentArea", 2, ExtraInfoItem.ItemSize, new Vector2(16, 6)))
            .Sized(740, 454).At(Anchor.Top, 0, -445)),
        (ProgressBar = Theme.ProgressBar("ProgressBar", 680, 68, track: Theme.Parchment).At(Anchor.Top, -40, -785).Holding(
            ProgressText = Theme.BarCount("Progress", 42).Stretched(),
            new Node("Coins")
            {
                (Coin = Theme.Icon("Coin", "coins_small", 132)),
                Theme.Badge("CountBg", Theme.Royal, out CountText, width: 84, caption: "Count").At(0, -66),
            }.At(Anchor.Right, 14, 10))),
        (_btns = new Row("Btns", spacing: 32)
        {
            (ClaimUIButton = Theme.Pill("Claim", Theme.Go, 330, caption: "ClaimInfo")),
            (GetUIButton = Theme.VideoPill("Get", 398, 130, caption: "GetInfo")),
        }.At(Anchor.Bottom, 0, 130)),
    }.Pivoted(Anchor.Top).At(0, FullHeight / 2));

    /// <summary>
    /// Without the buttons the window is 1110 - 190 = 920 high, which leaves no gap where the row
    /// stood.
    /// </summary>
    public void ShowButtons(bool show) => (_btns.Active, _window.Height) = (show, show ? FullHeight : FullHeight - BtnHeight);
}
