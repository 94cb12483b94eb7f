/*
 * Takes all its behaviour from PurchaseDialogPage, as ShopRemoveAdUI's content is fixed.
 */
namespace Quillora.Game.Shop.Pages;

public sealed class ShopRemoveAdPage : PurchaseDialogPage<ShopRemoveAdUI>;
