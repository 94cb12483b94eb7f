namespace Quillora.Game.Services.Purchases;

/// <summary>How the store presents a product to this player.</summary>
public sealed record PurchaseProductMetadata(
    string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription,
    string IsoCurrencyCode, decimal LocalizedPrice);
