namespace Quillora.Game.Services.Purchases.Billing;

/// <summary>The store's description of a product.</summary>
public sealed record SkuDetails(string ProductId, PurchaseProductMetadata Metadata)
{
    const decimal Micros = 1_000_000;

    /// <summary>Null if the text is no JSON object; missing members are empty.</summary>
    public static SkuDetails? Parse(string json)
    {
        if (JsonMap.TryRead(json) is not { } members)
            return null;

        string Text(string name) => members.Text(name) ?? "";

        decimal price = long.TryParse(Text("price_amount_micros"), out long micros) ? micros / Micros : 0;
        return new SkuDetails(
            Text("productId"),
            new PurchaseProductMetadata(Text("price"), Text("title"), Text("description"), Text("price_currency_code"), price));
    }
}
