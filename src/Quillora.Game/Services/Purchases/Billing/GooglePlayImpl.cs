/*
 * Connects the purchase listener to the billing library through Bridge: calls go out by method
 * name, and answers come back as a message and a text on named receivers. Init must come first,
 * since it sets the listener and fills the product table that later steps look up. New purchases
 * and consumables found again by a restore or product update meet in OnProcessPurchaseSucceed.
 * That method reads the purchase from the store, copies its receipt into the table, asks the
 * listener, and only then consumes a consumable.
 */
namespace Quillora.Game.Services.Purchases.Billing;

/// <summary>
/// The store behind the device's billing library. Nothing is saved here: the store keeps the purchases,
/// and a consumable stays there until the listener has answered that it is complete.
/// </summary>
public sealed class GooglePlayImpl : IPurchaseModule
{
    const string Library = "com.halcyra.engine.purchase.PurchaseBridge";
    const string MainReceiver = "PurchaseInitMessageHandler";

    /// <summary>
    /// Keyed by store id. After Init, entries are added or updated in place but not replaced, so a
    /// product already handed out shows later metadata and receipts.
    /// </summary>
    readonly Dictionary<string, PurchaseProduct> _products = [];
    IPurchaseListener _listener = null!;

    public void Init(IPurchaseListener listener, PurchaseSettings settings)
    {
        _listener = listener;
        Define(settings.InAppProductIds, PurchaseProductType.Consumable);
        Define(settings.InAppProductIdsNonConsumable, PurchaseProductType.NonConsumable);
        Define(settings.SubscriptionProductIds, PurchaseProductType.Subscription);

        // The listener, the table and this receiver are all in place before the library is called,
        // so even an immediate answer can be handled.
        Bridge.Listen(MainReceiver, OnMainMessage);
        Bridge.Call(Library, "init", settings.IsDebug, settings.ProductionId, MainReceiver,
            settings.GetInAppProductIdsTotal(), settings.SubscriptionProductIds);
    }

    public void Purchase(string productId, string clueId, int resourceCount)
    {
        // Each product has its own receiver, which tells the handler whose answer it gets: buying
        // "coins" listens on PurchaseInitMessageHandler_coins.
        string receiver = $"{MainReceiver}_{productId}";
        Bridge.Listen(receiver, (message, text) =>
        {
            if (message == "OnSuccess")
                OnProcessPurchaseSucceed(productId);
            else if (message == "OnFail")
                OnProcessPurchaseFailed(productId, GooglePlayErrorMsg.FromCode(text));
        });
        Bridge.Call(Library, "purchase", productId, receiver);
    }

    /// <summary>
    /// Success is announced last, when consumables still held have already been through the
    /// listener.
    /// </summary>
    public void Restore()
    {
        ResolveUnconsumedPurchase();
        _listener.OnSubscriptionUpdate();
        _listener.OnRestoreSucceed();
    }

    /// <summary>
    /// Product details are read before purchases, so a listener that is handed a purchase can
    /// already see the price and title the store gave.
    /// </summary>
    public void UpdateProducts()
    {
        QuerySkuDetails("querySubSkuDetails", PurchaseProductType.Subscription);
        QuerySkuDetails("queryInAppSkuDetails", PurchaseProductType.Consumable);
        ResolveUnconsumedPurchase();
        _listener.OnProductUpdate();
        _listener.OnSubscriptionUpdate();
    }

    public string GenerateClueId() => "";

    public IReadOnlyDictionary<string, PurchaseProduct> GetAllProducts() => _products;

    static PurchaseProduct NewProduct(string id, PurchaseProductType type) => new(new PurchaseProductDefinition(id, type));

    void Define(string[]? ids, PurchaseProductType type)
    {
        foreach (string id in ids ?? [])
            _products[id] = NewProduct(id, type);
    }

    void OnMainMessage(string message, string text)
    {
        switch (message)
        {
            case "OnInitSucceed": _listener.OnInitialized(); break;
            case "OnInitFail": _listener.OnInitializeFailed(GooglePlayErrorMsg.FromCode(text)); break;
            case "OnSkuDetailsUpdate": UpdateProducts(); break;
        }
    }

    /// <summary>
    /// A product already in the table keeps its type; typeIfNew serves only ids that were not
    /// defined before. Texts that Parse cannot read come back as null and are dropped by OfType.
    /// </summary>
    void QuerySkuDetails(string method, PurchaseProductType typeIfNew)
    {
        foreach (var sku in (Bridge.Call<string[]?>(Library, method) ?? []).Select(SkuDetails.Parse).OfType<SkuDetails>())
        {
            _products.TryAdd(sku.ProductId, NewProduct(sku.ProductId, typeIfNew));
            _products[sku.ProductId].Metadata = sku.Metadata;
        }
    }

    /// <summary>
    /// Records the receipt of each known product that the store holds, but sends only consumables
    /// through the listener again. Purchases are keyed by product id, so if two share an id, the
    /// one read last counts.
    /// </summary>
    void ResolveUnconsumedPurchase()
    {
        Bridge.Call(Library, "restore");
        var purchases = new Dictionary<string, Purchase>();
        foreach (var held in Bridge.Call<INativeLibrary[]?>(Library, "queryAllPurchase") ?? [])
        {
            if (Billing.Purchase.Read(held) is { } purchase)
                purchases[purchase.ProductId] = purchase;
        }

        // Every receipt is in place before the listener hears of the first purchase.
        foreach (var purchase in purchases.Values)
            UpdateProduct(purchase);

        foreach (string productId in purchases.Keys)
        {
            if (!_products.TryGetValue(productId, out var product))
                Log.Error("GooglePlayImpl.ResolveUnconsumedPurchase Unknown productId = " + productId);
            else if (product.Definition.Type == PurchaseProductType.Consumable)
                OnProcessPurchaseSucceed(productId);
        }
    }

    /// <summary>
    /// Null if the table has no such product; the purchase is then not recorded.
    /// </summary>
    PurchaseProduct? UpdateProduct(Purchase purchase)
    {
        if (_products.TryGetValue(purchase.ProductId, out var product))
            (product.Receipt, product.TransactionID) = (purchase.Receipt, purchase.TransactionId);
        return product;
    }

    /// <summary>
    /// Fetches the purchase by id, and stops without telling the listener if it is unreadable or
    /// its product is unknown.
    /// </summary>
    void OnProcessPurchaseSucceed(string productId)
    {
        var purchase = Billing.Purchase.Read(Bridge.Call<INativeLibrary?>(Library, "getPurchase", productId));
        if (purchase == null || UpdateProduct(purchase) is not { } product)
            return;
        // Pending ends the work here: a consumable is not consumed, and another type brings no
        // subscription update.
        if (_listener.ProcessPurchase(product) == PurchaseProcessingResult.Pending)
            return;

        // Consuming is what lets the same product be bought again, so it must wait until the
        // listener has answered complete.
        if (product.Definition.Type == PurchaseProductType.Consumable)
            Bridge.Call(Library, "consumePurchase", purchase.PurchaseToken);
        else
            _listener.OnSubscriptionUpdate();
    }

    /// <summary>
    /// An id missing from the table gets a temporary product, so the listener still receives one
    /// and not null.
    /// </summary>
    void OnProcessPurchaseFailed(string productId, PurchaseErrorMsg error) => _listener.OnPurchaseFailed(
        _products.GetValueOrDefault(productId) ?? NewProduct(productId, PurchaseProductType.Consumable), error);
}
