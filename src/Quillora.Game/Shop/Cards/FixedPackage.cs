/*
 * Lays out a package's picture, rewards and name on the plate from ShopItem, which handles price
 * and purchase.
 */
namespace Quillora.Game.Shop.Cards;

/// <summary>The card of a package of coins and props.</summary>
public sealed class FixedPackage : ShopItem
{
    const float BandHeight = 140;

    /// <summary>
    /// The price sits at 140 / 2 + 4 = 74 from the bottom, level with the band, so both move with
    /// BandHeight.
    /// </summary>
    public FixedPackage(ConfProduct product) : base(nameof(FixedPackage), product, height: 410, priceY: BandHeight / 2 + 4)
    {
        Plate.Holding(
            Theme.Glow("Glow", 280).At(-295, 66),
            new Node("Inside")
            {
                new Box("Band", Theme.Royal).Sized(CardWidth, BandHeight).At(Anchor.Bottom, 0, BandHeight / 2 - 4),
            }.Stretched(7).Clipped(Theme.CardRadius - 7),
            new Picture("Icon", ResMgr.GetSpriteFromPool(product.Atlas, product.Img)).At(-295, 68),
            new RewardRow().Set(row => row.Init(product)).At(166, 62),
            Theme.Title("Title", 54).Saying(LocaleMgr.Translate(product.NameKey))
                .Aligned(Anchor.Left).Sized(580, 80).At(-140, -130));

        // Des is a translation key here; an empty one leaves the label out.
        if (product.Des != "")
        {
            Plate.Add(Theme.Badge("Label", Theme.Alert, out var labelText).Sized(240, 56).At(Anchor.TopRight, -154, -2));
            labelText.Text = LocaleMgr.Translate(product.Des);
        }
        // Without this call ShopItem has no gleam to play in EnterAnim.
        AddShine();
    }
}
