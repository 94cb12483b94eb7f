namespace Quillora.Game.Services.Purchases;

public interface IPurchaseListener
{
    void OnInitialized();

    void OnInitializeFailed(PurchaseErrorMsg error);

    /// <summary>Called for a new purchase, and again for a consumable until it has been answered as complete.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseProduct product);

    void OnPurchaseFailed(PurchaseProduct product, PurchaseErrorMsg error);

    void OnProductUpdate();

    void OnSubscriptionUpdate();

    void OnRestoreSucceed();
}
