/*
 * Runs the given callback on a click; ShopPage passes IapMgr's Restore.
 */
namespace Quillora.Game.Shop.Cards;

public sealed class Restore(Action callback) : LinkCard(nameof(Restore), LocaleMgr.Translate("76"), callback);
