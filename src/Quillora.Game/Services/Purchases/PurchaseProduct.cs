namespace Quillora.Game.Services.Purchases;

/// <summary>All that is known of one product. Products are equal when their definitions are.</summary>
public sealed record PurchaseProduct(PurchaseProductDefinition Definition)
{
    /// <summary>Absent until the store has described the product.</summary>
    public PurchaseProductMetadata? Metadata { get; set; }

    public string? TransactionID { get; set; }

    /// <summary>Absent until a purchase of the product is known.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);

    public bool Equals(PurchaseProduct? other) => Definition == other?.Definition;

    public override int GetHashCode() => Definition.GetHashCode();
}
