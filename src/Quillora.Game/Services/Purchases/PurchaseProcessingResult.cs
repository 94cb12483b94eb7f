namespace Quillora.Game.Services.Purchases;

public enum PurchaseProcessingResult
{
    /// <summary>The goods are the player's, and the store may forget a consumable.</summary>
    Complete,

    /// <summary>The store keeps the purchase and delivers it again at the next product update or restore.</summary>
    Pending,
}
