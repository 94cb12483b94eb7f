/*
 * Adds a coin icon, the count and an optional bonus badge to the plate from ShopItem, which
 * handles price and purchase.
 */
namespace Quillora.Game.Shop.Cards;

/// <summary>The card of a coin pack.</summary>
public sealed class CoinItem : ShopItem
{
    public CoinItem(ConfProduct product) : base(nameof(CoinItem), product, height: 164, priceY: 82)
    {
        Plate.Holding(
            Theme.Icon("Icon", "coins_small", 156).At(-370, 0),
            Theme.Heading("Count", 60).Saying($"x{product.Coin}").Aligned(Anchor.Left).Sized(230, 80).At(-150, 0));

        // Des is the value put into text 75 here, not a key as in FixedPackage.
        if (product.Des != "")
        {
            Plate.Add(Theme.Badge("Bonus", Theme.Royal, out var desText, caption: "Des").Sized(196, 56).At(78, 0));
            desText.Text = LocaleMgr.Translate("75", product.Des);
        }
    }
}
