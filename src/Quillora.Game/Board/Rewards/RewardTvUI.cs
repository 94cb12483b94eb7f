/*
 * Builds the video button at the middle height on the right, between dart and firework, and labels
 * it from RewardTvPage.Coins, so that its tag reads +25.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Rewards;

public sealed class RewardTvUI : BaseUI
{
    public readonly SideButton RewardTvUIButton;

    public RewardTvUI() : base(backdrop: false)
    {
        RewardTvUIButton = Content.Add(new SideButton("RewardTv", PropPositionType.Right, SideButton.MiddleY, "RewardTvAnim"));
        RewardTvUIButton.Face.Holding(
            Theme.Icon("Icon", "video", 84).Tinted(Theme.PaleGold),
            SideButton.CoinTag("Coins", out var amount));
        amount.Text = $"+{RewardTvPage.Coins}";
    }
}
