/*
 * Supplies GooglePlayImpl when the settings bring no factory of their own.
 */
using Quillora.Game.Services.Purchases.Billing;

namespace Quillora.Game.Services.Purchases;

public sealed class PurchaseModuleFactory : IPurchaseModuleFactory
{
    public IPurchaseModule CreateModule() => new GooglePlayImpl();
}
