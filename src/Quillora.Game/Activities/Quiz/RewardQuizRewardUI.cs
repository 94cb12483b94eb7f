namespace Quillora.Game.Activities.Quiz;

public sealed class RewardQuizRewardUI : CoinRewardUI
{
    public readonly PillButton GetUIButton;

    public RewardQuizRewardUI()
    {
        Window.Name = "BgWindow";
        (ClaimUIButton.Width, ClaimUIButton.Color) = (340, Theme.Second);
        GetUIButton = Btns.Add(Theme.Pill("Get", Theme.Go, 400, 140, caption: "GetInfo")
            .WithIcon(Theme.Icon("Video", "video", 76)));
    }
}
