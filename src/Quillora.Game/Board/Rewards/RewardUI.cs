namespace Quillora.Game.Board.Rewards;

public sealed class RewardUI : CoinRewardUI
{
    public readonly PillButton WatchMoreUIButton;

    public RewardUI()
    {
        NoteText.Text = "A gift for your journey";
        WatchMoreUIButton = Btns.Add(Theme.Pill("WatchMore", Theme.Second, 430, 140, caption: "WatchMoreCoinCount")
            .WithIcon(Theme.Icon("Video", "video", 72))
            .Saying($"{RewardPage.WatchMoreCoins} more"));
    }

    public void ShowWatchMore(bool show) => (WatchMoreUIButton.Active, ClaimUIButton.Width) = (show, show ? 310 : 520);
}
