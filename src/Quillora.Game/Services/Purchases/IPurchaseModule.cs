namespace Quillora.Game.Services.Purchases;

/// <summary>One store, as <see cref="PurchaseManager"/> needs it.</summary>
public interface IPurchaseModule
{
    void Init(IPurchaseListener listener, PurchaseSettings settings);

    void Purchase(string productId, string clueId, int resourceCount);

    void Restore();

    /// <summary>Reads the store's products and purchases afresh, and delivers what is undelivered.</summary>
    void UpdateProducts();

    string GenerateClueId();

    IReadOnlyDictionary<string, PurchaseProduct> GetAllProducts();
}
