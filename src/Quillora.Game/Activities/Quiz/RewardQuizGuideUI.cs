/*
 * Builds the guide dialog as one nested tree: a picture of a purse and coins, a text, and a claim
 * pill. The fields are assigned along the way, so that the page can fill and wire them.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class RewardQuizGuideUI : BaseUI
{
    public readonly Label TitleText, InfoText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton ClaimUIButton;

    public RewardQuizGuideUI() => Content.Add(
        new DialogWindow("BgWIndow", height: 920, out TitleText, out CloseBtnUIButton)
        {
            new Node("Picture")
            {
                Theme.Glow("Glow", 440), Theme.Icon("Purse", "purse", 280), Theme.Icon("Coins", "coins_small", 190).At(140, -80),
            }.At(0, 190),
            (InfoText = Theme.Prose("Info").At(0, -105)),
            (ClaimUIButton = Theme.Pill("Claim", Theme.Go, 520, 140, caption: "ClaimInfo").At(0, -325)),
        });
}
