/*
 * Builds the streak card, two baskets in the same place and the clips that switch between them.
 * The page plays ResetClearance first, which shows the card with the old basket, and then either
 * RewardUpgrade or HideClearance. Both of these end with the card faded out and one basket still
 * in view.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Clearance;

public sealed class ClearanceUI : BaseUI
{
    public const string ResetClearance = "ResetClearance", RewardUpgrade = "RewardUpgrade", HideClearance = "HideClearance";
    /// <summary>
    /// The clips are built with these lengths and the page waits by them, so the two stay in step.
    /// </summary>
    public const float UpgradeTime = 1.3f, HideTime = 0.2f;

    public readonly ClipPlayer Anim;
    public readonly ClearanceReward ClearanceRewardOld, ClearanceRewardNew;
    public readonly Slider ProgressBar;
    public readonly Label TitleText, TimeCountText;

    /// <summary>
    /// These hold the whole card, and the baskets are their siblings, not their children, so fading
    /// the two leaves the baskets opaque.
    /// </summary>
    readonly Node _rewardBg, _progress;

    public ClearanceUI()
    {
        // Does not start by itself; the upgrade clip sets it off at 0.3 s, when the old basket is
        // gone and the new one starts to grow.
        var sparks = new Particles("Sparks", Sparks.Burst(32, 300, Sparks.Golden)) { PlaysByItself = false };
        // The clips refer to the baskets and to the sparks, so they are attached after the tree is
        // built. In the upgrade the card fades only in the last 0.2 s, from 1.1 to 1.3.
        Anim = Content.Add(new Node("Anim")
        {
            (_rewardBg = new DialogWindow("RewardBg", height: 840, out TitleText, width: 780)
                .Holding(Theme.Glow("Glow", 620).At(0, 90))),
            (ClearanceRewardOld = new ClearanceReward("ClearanceRewardOld").At(0, 100)),
            (ClearanceRewardNew = new ClearanceReward("ClearanceRewardNew").At(0, 100)),
            (_progress = new Node("Progress")
            {
                (ProgressBar = Theme.ProgressBar("ProgressBar", 560, 60, Theme.Amber, Theme.Parchment).At(-20, 0)),
                Theme.Icon("Next", BreadBasket.Bread, 140).Turned(14).At(260, 4),
                new Row("Time", spacing: 12)
                {
                    Theme.Icon("Clock", "clock", 64), (TimeCountText = Theme.Caption("TimeCount", Theme.ProseSize).Fitted()),
                }.At(0, -110),
            }.At(0, -215)),
            sparks.At(0, 100),
        }).Attach(new ClipPlayer(
            new Clip(ResetClearance, 0.1f)
                .Track(ShowCard, (0, 1)).Scale(ClearanceRewardOld, (0, 1)).Scale(ClearanceRewardNew, (0, 0)),
            new Clip(RewardUpgrade, UpgradeTime)
                .Scale(ClearanceRewardOld, (0, 1), (0.3f, 0, Ease.InBack))
                .Scale(ClearanceRewardNew, (0.3f, 0), (0.65f, 1, Ease.OutBack))
                .Event(0.3f, sparks.Play)
                .Track(ShowCard, (UpgradeTime - HideTime, 1), (UpgradeTime, 0)),
            new Clip(HideClearance, HideTime).Track(ShowCard, (0, 1), (HideTime, 0))));
    }

    // Everything but the basket makes way, so that the loaves are seen to reach the grid.
    void ShowCard(float alpha)
    {
        _rewardBg.Alpha = _progress.Alpha = alpha;
        // The backdrop fades in proportion, from BackdropAlpha at 1 down to 0.
        this.SetAlpha(alpha * BasePage.BackdropAlpha);
    }
}
