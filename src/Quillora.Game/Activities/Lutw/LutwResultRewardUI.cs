/*
 * Adds to the outcome dialog a night banner whose subject is a coin picture above its count, both
 * left for the page to fill.
 */
namespace Quillora.Game.Activities.Lutw;

public sealed class LutwResultRewardUI : LutwOutcomeUI
{
    public readonly Picture CoinImage = Theme.Icon("Coin", (Sprite?)null, 310).At(0, 56);
    public readonly Label CoinCountText =
        Theme.Title("CoinCount", 92).Set(label => label.Outline = new Outline(Theme.Bronze, 6)).At(0, -140);

    public LutwResultRewardUI() => Banner.Add(new NightBanner(new Node("RewardCoin") { CoinImage, CoinCountText }));
}
