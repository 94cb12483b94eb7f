/*
 * Extends the inherited coin reward window with a video pill and sets the claim button's width.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class RewardQuizRewardUI : CoinRewardUI
{
    public readonly PillButton GetUIButton;

    public RewardQuizRewardUI()
    {
        Window.Name = "BgWindow";
        ClaimUIButton.Width = 340;
        GetUIButton = Btns.Add(Theme.VideoPill("Get", 400, caption: "GetInfo"));
    }
}
