/*
 * Builds the dialog's window and exposes the parts that CloseShopRewardPage fills and wires; the
 * title and close button come out of DialogWindow, the rest are assigned as they are added.
 */
namespace Quillora.Game.Shop.Pages;

public sealed class CloseShopRewardUI : BaseUI
{
    public readonly Label TitleText, SubTitleText;
    public readonly CoinHeap Coins;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton WatchUIButton;

    public CloseShopRewardUI() => Content.Add(
        new DialogWindow("Comntent ", height: 880, out TitleText, out CloseBtnUIButton)
        {
            (Coins = new CoinHeap().At(0, 160)),
            (SubTitleText = Theme.Prose("SubTitle", height: 70).At(0, -135)),
            (WatchUIButton = Theme.VideoPill("Watch", 520, caption: "BtnInfo").At(0, -296)),
        });
}
