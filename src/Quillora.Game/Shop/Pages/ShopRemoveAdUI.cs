/*
 * Adds the no-ads picture and text 70, as on the RemoveAd card, to the shared window.
 */
namespace Quillora.Game.Shop.Pages;

public sealed class ShopRemoveAdUI : PurchaseDialogUI
{
    public ShopRemoveAdUI() => Window.Holding(
        new Picture("NoAds", ResMgr.Sprite("Atlas/Shop", "icon_no_ads")).At(0, PictureY),
        Theme.Prose("Des", height: 180).Saying(LocaleMgr.Translate("70")).At(0, DetailY));
}
