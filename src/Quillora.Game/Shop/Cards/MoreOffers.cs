/*
 * Runs the given callback on a click; ShopPage unfolds its list with it.
 */
namespace Quillora.Game.Shop.Cards;

public sealed class MoreOffers(Action callback) : LinkCard(nameof(MoreOffers), LocaleMgr.Translate("71"), callback);
