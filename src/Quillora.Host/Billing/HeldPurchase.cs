using System.Text.Json.Nodes;

namespace Quillora.Host.Billing;

/// <summary>A purchase that has been made and not consumed, in the form that the billing library hands out.</summary>
public sealed record HeldPurchase(string ProductId, int Order) : INativeLibrary
{
    public string Token => $"stand-in-token-{Order}";

    public string Json => new JsonObject
    {
        ["productId"] = ProductId,
        ["orderId"] = $"STAND-IN.{Order:D6}",
        ["purchaseToken"] = Token,
        ["acknowledged"] = true,
    }.ToJsonString();

    public object? Call(string method, object?[] args) => method switch
    {
        "getOriginalJson" => Json,
        "getSignature" => "unsigned",
        _ => throw new MissingMethodException(nameof(HeldPurchase), method),
    };
}
