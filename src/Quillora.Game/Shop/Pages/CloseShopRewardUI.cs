namespace Quillora.Game.Shop.Pages;

public sealed class CloseShopRewardUI : BaseUI
{
    public readonly Label TitleText, SubTitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton WatchUIButton;

    public CloseShopRewardUI() => Content.Add(
        new DialogWindow("Comntent ", height: 880, out TitleText, out CloseBtnUIButton)
        {
            Theme.Glow("Glow", 440).At(0, 150),
            new Picture("Coins", Theme.Sprite("coins"))
            {
                Theme.Heading("Count", 88).Saying($"+{CloseShopRewardPage.Coins}").At(0, -195),
            }.At(0, 170),
            (SubTitleText = Theme.Prose("SubTitle", height: 70).At(0, -125)),
            (WatchUIButton = Theme.Pill("Watch", Theme.Go, 520, 140, caption: "BtnInfo")
                .WithIcon(Theme.Icon("Video", "video", 76))
                .At(0, -290)),
        });
}
