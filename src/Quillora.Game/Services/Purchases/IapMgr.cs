using Quillora.Game.Shop;

namespace Quillora.Game.Services.Purchases;

/// <summary>Starts the purchase module with the product table, and is the game's one way to buy and to restore.</summary>
public sealed class IapMgr
{
    readonly IapListener _iapListener = new();

    public static IapMgr Inst { get; private set; } = null!;

    public static void Create()
    {
        Inst = new IapMgr();
        PurchaseManager.Init(Inst._iapListener, new PurchaseSettings
        {
            ProductionId = PlatformDefine.ProductionId,
            InAppProductIds = GetProductIdArray(ProductType.Package, ProductType.CoinPack),
            InAppProductIdsNonConsumable = GetProductIdArray(ProductType.RemoveAd),
            SubscriptionProductIds = [],
        });
    }

    /// <summary>Does nothing before the store has answered for the first time.</summary>
    public void Purchase(string productId)
    {
        if (_iapListener.InitSuccess)
            PurchaseManager.Purchase(productId, resourceCount: 0);
    }

    public void Restore() => PurchaseManager.Restore();

    /// <summary>
    /// For the end of the game's set-up. A quick store answers before the shop listens, and need not answer again,
    /// so what it still holds for the player is fetched now.
    /// </summary>
    public void RepeatMissedProductUpdate()
    {
        if (_iapListener.HasMissedUpdate)
            PurchaseManager.UpdateProducts();
    }

    public PurchaseProduct? GetProduct(string productId) =>
        _iapListener.InitSuccess ? PurchaseManager.GetProduct(productId) : null;

    /// <summary>Always empty: the shop shows the product table's prices.</summary>
    public string GetLocalizedPriceString(string productId) => "";

    public void AddSuccessListener(Func<PurchaseProduct, PurchaseProcessingResult> listener) =>
        _iapListener.SuccessListeners.Add(listener);

    public void AddFailListener(Action<PurchaseProduct, PurchaseErrorMsg> listener) => _iapListener.Failed += listener;

    public void AddProductUpdateListener(Action listener) => _iapListener.ProductUpdated += listener;

    public void AddRestoreSucceedListener(Action listener) => _iapListener.RestoreSucceeded += listener;

    static string[]? GetProductIdArray(params int[] types)
    {
        string[] ids = [.. ConfProduct.Data.Values.Where(row => types.Contains(row.Type)).Select(row => row.ProductId)];
        return ids.Length > 0 ? ids : null;
    }
}
