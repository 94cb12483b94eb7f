using Quillora.Game.Effects;
using Quillora.Game.Services.Purchases;

namespace Quillora.Game.Shop;

/// <summary>The shop's products and saved record, and its answers to the store.</summary>
public sealed class ShopDataMgr
{
    public const string RemoveAdProductId = "ql_products_remove_ads_bundle_2.99";

    readonly List<ConfProduct> _products =
        [.. ConfProduct.Data.Values.DistinctBy(row => row.ProductId).OrderBy(row => row.Order)];

    public static ShopDataMgr Inst { get; private set; } = null!;

    /// <summary>The player owns remove-ads. It is never taken away.</summary>
    public bool IsRemoveAd
    {
        get => StoreRoot.Inst.Shop.IsRemoveAd;
        set => StoreRoot.Inst.Shop.IsRemoveAd = value;
    }

    public bool HasPurchased
    {
        get => StoreRoot.Inst.Shop.HasPurchased;
        set => StoreRoot.Inst.Shop.HasPurchased = value;
    }

    /// <summary>The purchase under way was started from the remove-ads card, and so earns a thank-you.</summary>
    public bool IsClickRemoveAd { get; set; }

    public static void Create()
    {
        Inst = new ShopDataMgr();
        Inst.Init();
    }

    /// <summary>One row for each product, in the shop's order.</summary>
    public IReadOnlyList<ConfProduct> GetConfig() => _products;

    void Init()
    {
        IapMgr.Inst.AddSuccessListener(Success);
        IapMgr.Inst.AddFailListener(ShopHandler.DoShopPurchaseFail);
        IapMgr.Inst.AddProductUpdateListener(RestoreRemoveAd);
        IapMgr.Inst.AddRestoreSucceedListener(OnRestoreSucceed);
        HasPurchased |= IsRemoveAd;
    }

    PurchaseProcessingResult Success(PurchaseProduct product)
    {
        if (_products.Find(row => row.ProductId == product.Definition.Id) is not { } bought)
            return PurchaseProcessingResult.Pending;

        // Goods granted while saving fails would go out with a later save, and be delivered again as well.
        if (!StoreMgr.Inst.Save())
            return PurchaseProcessingResult.Pending;

        ShopHandler.DoShopPurchaseSuccess(bought);

        // The store forgets a completed purchase, so the goods must be on disk before it hears so.
        return StoreMgr.Inst.Save() ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    void OnRestoreSucceed()
    {
        RestoreRemoveAd();
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("81"));
    }

    void RestoreRemoveAd()
    {
        if (IsRemoveAd || IapMgr.Inst.GetProduct(RemoveAdProductId) is not { HasReceipt: true })
            return;
        ShopHandler.UpdateIsRemoveAd(true);
        HasPurchased = true;
    }
}
