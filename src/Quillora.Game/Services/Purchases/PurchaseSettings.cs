/*
 * Carries the product ids, grouped by how they are sold, and the start options to the store
 * module.
 */
namespace Quillora.Game.Services.Purchases;

/// <summary>What the purchase module is started with.</summary>
public sealed class PurchaseSettings
{
    public required string ProductionId { get; init; }
    public string[]? InAppProductIds { get; init; }
    public string[]? InAppProductIdsNonConsumable { get; init; }
    public string[]? SubscriptionProductIds { get; init; }
    public bool IsDebug { get; init; }
    /// <summary>
    /// Null selects PurchaseModuleFactory.
    /// </summary>
    public IPurchaseModuleFactory? PurchaseModuleFactory { get; init; }

    /// <summary>
    /// Consumables come first, then non-consumables; if both lists are null the result is empty,
    /// not null.
    /// </summary>
    public string[] GetInAppProductIdsTotal() => [.. InAppProductIds ?? [], .. InAppProductIdsNonConsumable ?? []];
}
