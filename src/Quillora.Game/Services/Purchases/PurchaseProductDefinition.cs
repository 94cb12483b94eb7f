namespace Quillora.Game.Services.Purchases;

/// <summary>What the game says a product is. Definitions are equal when their store ids are.</summary>
public sealed record PurchaseProductDefinition(string Id, PurchaseProductType Type, bool Enabled = true)
{
    public bool Equals(PurchaseProductDefinition? other) => Id == other?.Id;

    public override int GetHashCode() => Id.GetHashCode();
}
