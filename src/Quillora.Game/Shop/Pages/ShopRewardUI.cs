/*
 * Adds a picture and a reward row to the shared window, for ShopRewardPage to fill.
 */
using Quillora.Game.Shop.Cards;

namespace Quillora.Game.Shop.Pages;

public sealed class ShopRewardUI : PurchaseDialogUI
{
    /// <summary>
    /// Starts as the coin picture, which coin packs keep; ShopRewardPage replaces it for packages.
    /// </summary>
    public readonly Picture BundleIconImg;
    public readonly RewardRow Reward;

    public ShopRewardUI() => Window.Add(new Node("BannerContent")
    {
        new Node("Bg") { (BundleIconImg = new Picture("BundleIcon", ResMgr.Sprite("Atlas/Cross", "icon_reward_coins"))) }
            .At(0, PictureY + 20),
        (Reward = new RewardRow().At(0, DetailY)),
    });
}
