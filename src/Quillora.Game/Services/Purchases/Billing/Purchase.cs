using System.Text.Json.Nodes;

namespace Quillora.Game.Services.Purchases.Billing;

/// <summary>A purchase that the store still holds.</summary>
/// <param name="Receipt">The store's own words and its signature of them, as one JSON object.</param>
public sealed record Purchase(string ProductId, string PurchaseToken, string TransactionId, string Receipt)
{
    /// <summary>Reads an object that the billing library returned; null if there is none or it is unreadable.</summary>
    public static Purchase? Read(INativeLibrary? purchase)
    {
        if (purchase?.Call("getOriginalJson", []) is not string json || JsonMap.TryRead(json) is not { } members)
            return null;

        string TextOr(string name, string otherwise) => members.Text(name) is { Length: > 0 } text ? text : otherwise;

        string token = TextOr("token", TextOr("purchaseToken", ""));
        var receipt = new JsonObject { ["json"] = json, ["signature"] = (string?)purchase.Call("getSignature", []) };
        return new Purchase(TextOr("productId", ""), token, TextOr("orderId", token), receipt.ToJsonString());
    }
}
