namespace Quillora.Game.Services.Purchases;

/// <summary>Spreads the purchase module's results to whoever in the game has asked for them.</summary>
public sealed class IapListener : IPurchaseListener
{
    public event Action<PurchaseProduct, PurchaseErrorMsg>? Failed;

    /// <summary>Raised for a purchase that has been processed as complete.</summary>
    public event Action<PurchaseProduct>? SuccessAnalysis;

    public event Action? ProductUpdated;

    public event Action? RestoreSucceeded;

    public List<Func<PurchaseProduct, PurchaseProcessingResult>> SuccessListeners { get; } = [];

    /// <summary>True from the first product update on; until then nothing can be bought.</summary>
    public bool InitSuccess { get; private set; }

    /// <summary>The latest product update found nobody listening.</summary>
    public bool HasMissedUpdate { get; private set; }

    /// <summary>Asks every listener, the latest first. One that says complete is enough, unless one throws.</summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseProduct product)
    {
        bool isComplete = false;
        try
        {
            for (int i = SuccessListeners.Count - 1; i >= 0; i--)
                isComplete |= SuccessListeners[i](product) == PurchaseProcessingResult.Complete;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return PurchaseProcessingResult.Pending;
        }

        if (!isComplete)
            return PurchaseProcessingResult.Pending;
        SuccessAnalysis?.Invoke(product);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(PurchaseProduct product, PurchaseErrorMsg error) => Failed?.Invoke(product, error);

    public void OnProductUpdate()
    {
        InitSuccess = true;
        HasMissedUpdate = ProductUpdated == null;
        ProductUpdated?.Invoke();
    }

    public void OnRestoreSucceed() => RestoreSucceeded?.Invoke();

    public void OnInitialized() { }

    public void OnInitializeFailed(PurchaseErrorMsg error) { }

    public void OnSubscriptionUpdate() { }
}
