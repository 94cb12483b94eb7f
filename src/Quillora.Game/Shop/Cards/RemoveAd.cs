/*
 * Fills the plate from ShopItem with fixed art and texts, and marks the purchase as started from
 * this card.
 */
namespace Quillora.Game.Shop.Cards;

/// <summary>The card that removes the banner and the interstitials.</summary>
public sealed class RemoveAd : ShopItem
{
    public RemoveAd(ConfProduct product) : base(nameof(RemoveAd), product, height: 230, priceY: 115)
    {
        Plate.Holding(
            Theme.Icon("Icon", ResMgr.Sprite("Atlas/Shop", "icon_no_ads"), 150).At(-370, 0),
            Theme.Heading("Title").Saying(LocaleMgr.Translate(product.NameKey)).Aligned(Anchor.Left).Sized(450, 66).At(-40, 50),
            Theme.Prose("Des", 450, 96).Saying(LocaleMgr.Translate("70")).Aligned(Anchor.TopLeft).At(-40, -38));
        AddShine();
    }

    public override void OnClickBtn()
    {
        // Set before the base starts the purchase, so that even an immediate answer from the store
        // finds the mark.
        ShopHandler.DoUpdateIsClickRemoveAd(true);
        base.OnClickBtn();
    }
}
