/*
 * Adds a button for another video to the coin reward dialog; ShowWatchMore narrows the claim
 * button from 520 to 310 while the second one is shown.
 */
namespace Quillora.Game.Board.Rewards;

public sealed class RewardUI : CoinRewardUI
{
    public readonly PillButton WatchMoreUIButton;

    public RewardUI()
    {
        NoteText.Text = "A gift for your journey";
        WatchMoreUIButton = Btns.Add(Theme.VideoPill("WatchMore", 430, caption: "WatchMoreCoinCount")
            .Saying($"{RewardPage.WatchMoreCoins} more"));
    }

    public void ShowWatchMore(bool show) => (WatchMoreUIButton.Active, ClaimUIButton.Width) = (show, show ? 310 : 520);
}
