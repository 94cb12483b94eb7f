/*
 * Acts as the store behind the billing library. The product list from init decides what may be
 * bought, a StoreView asks the player, and the Ledger records what is held. The outcome goes to
 * the receiver named in the purchase call, as OnSuccess with the purchase's JSON or OnFail with a
 * code. A held product cannot be bought again until its token is consumed.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillora.Host.Billing;

/// <summary>Answers for the billing library with a store in which everything is free.</summary>
public sealed class BillingStandIn : INativeLibrary
{
    const int Cancelled = 1, ServiceUnavailable = 2, ItemUnavailable = 4, Error = 6, AlreadyOwned = 7;

    readonly Ledger _ledger = new();
    string[] _productIds = [];

    public static void Install() => Bridge.Register("com.halcyra.engine.purchase.PurchaseBridge", new BillingStandIn());

    public object? Call(string method, object?[] args)
    {
        switch (method, args)
        {
            case ("init", [bool, string, string receiver, string[] productIds, _]):
                // Stored before the messages go out, so that a receiver which responds by querying
                // the details finds the list filled.
                _productIds = productIds;
                Bridge.Send(receiver, "OnInitSucceed");
                Bridge.Send(receiver, "OnSkuDetailsUpdate");
                return null;
            case ("purchase", [string productId, string receiver]):
                Offer(productId, receiver);
                return null;
            case ("consumePurchase", [string token]):
                _ledger.Consume(token);
                return null;
            case ("getPurchase", [string productId]):
                // The result is itself an object that the caller can ask for its JSON and
                // signature, or null if the product is not held.
                return _ledger.Find(productId);
            case ("queryAllPurchase", []):
                return _ledger.Held.ToArray<INativeLibrary>();
            case ("queryInAppSkuDetails", []):
                return _productIds.Select(SkuJson).ToArray();
            case ("querySubSkuDetails" or "restore", []):
                return null;
            default:
                throw new MissingMethodException(nameof(BillingStandIn), method);
        }
    }

    /// <summary>"ql_products_super_bundle_6.99" is "Super Bundle", and "ql_products_coins_240" is "240 Coins".</summary>
    static string Title(string productId)
    {
        // Drops the first two parts and any with a dot, which is the price. False sorts before
        // true and the sort is stable, so numbers come first and other words keep their order:
        // "coins", "240" turns into "240", "coins".
        var words = productId.Split('_').Skip(2).Where(word => !word.Contains('.')).OrderBy(word => !word.All(char.IsDigit));
        return CultureInfo.InvariantCulture.TextInfo.ToTitleCase(string.Join(' ', words));
    }

    static string SkuJson(string productId) => new JsonObject
    {
        ["productId"] = productId,
        ["title"] = Title(productId),
        ["description"] = "From the stand-in store",
        ["price"] = "$0.00",
        ["price_amount_micros"] = 0,
        ["price_currency_code"] = "USD",
    }.ToJsonString();

    void Offer(string productId, string receiver)
    {
        // The order of the tests decides the code: being offline hides an unknown product, and
        // only a known one is looked up in the ledger.
        if (!Settings.Current.Flag("Online"))
            Fail(ServiceUnavailable);
        else if (!_productIds.Contains(productId))
            Fail(ItemUnavailable);
        else if (_ledger.Find(productId) != null)
            Fail(AlreadyOwned);
        else
            StoreView.Show(Title(productId), Buy, onCancel: () => Fail(Cancelled));

        void Buy()
        {
            // Null means that the ledger could not be written; nothing is held then, so the player
            // can try again.
            if (_ledger.Add(productId) is { } purchase)
                Bridge.Send(receiver, "OnSuccess", purchase.Json);
            else
                Fail(Error);
        }

        void Fail(int code) => Bridge.Send(receiver, "OnFail", $"{code}");
    }
}
