/*
 * Determines whether GooglePlayImpl consumes a completed purchase or only announces it.
 */
namespace Quillora.Game.Services.Purchases;

public enum PurchaseProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
