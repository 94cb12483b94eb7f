/*
 * Checks the shop's product table against the fixed ids, amounts and order below. Products first
 * compares the types in display order, then has Rows apply the rules shared by all products,
 * followed by those that OfItsType picks for the row's type.
 */
using Quillora.Game.Config;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

/// <summary>The shop knows some products by their ids, and the analytics report fixed amounts for them.</summary>
static class ProductChecks
{
    /// <summary>
    /// The values of ConfProduct.Type that the rules tell apart.
    /// </summary>
    const int Package = 1, RemoveAds = 2, CoinPack = 3;
    const string RemoveAdsId = "ql_products_remove_ads_bundle_2.99", CoinPackPrefix = "ql_products_coins";

    /// <summary>
    /// Also sets the number of rows, 11, so a product added to the table needs its place here.
    /// </summary>
    static readonly int[] TypesInOrder = [.. Enumerable.Repeat(Package, 4), RemoveAds, .. Enumerable.Repeat(CoinPack, 6)];
    static readonly int[] PackCoins = [240, 720, 1340, 2940, 6240, 13440];
    /// <summary>
    /// The word is looked for inside ProductId, with case counting, so no word here may be part of
    /// another.
    /// </summary>
    static readonly (string Word, int Coin)[] PackageCoins =
        [("super", 1980), ("mega", 4540), ("brilliant", 10040), ("ultimate", 24400)];

    /// <summary>
    /// The order is checked over the whole table and the rest row by row. The prefix rule works
    /// both ways: a coin pack without the prefix is a fault, and so is another product with it.
    /// </summary>
    public static IEnumerable<string> Products(BuiltContent _) =>
    [
        .. Broken("product",
            (ConfProduct.Data.Values.OrderBy(row => row.Order).Select(row => row.Type).SequenceEqual(TypesInOrder),
                "Order must give four packages, the advert removal, then six coin packs")),
        .. Rows<ConfProduct>("product", TypesInOrder.Length, row =>
        [
            (row.IsFirstWith(other => other.ProductId), "ProductId is used twice"),
            ($"{row.Price}".EndsWith(".99", StringComparison.Ordinal), "Price must end in .99"),
            (row.Hint == 0, "Hint is never granted"),
            (row.Type == CoinPack || HasText(row.NameKey), $"there is no text {row.NameKey}"),
            (row.Type == CoinPack == row.ProductId.StartsWith(CoinPackPrefix, StringComparison.Ordinal),
                $"the ids of coin packs, and no others, start with {CoinPackPrefix}"),
            .. OfItsType(row),
        ]),
    ];

    /// <summary>
    /// A package id with "mega" in it selects 4540, and Coin must equal that. An id with none of
    /// the words selects nothing and one with two selects two amounts, so both fail. The last case
    /// takes types other than the first two; an unknown type is caught by the order rule in
    /// Products.
    /// </summary>
    static (bool, string)[] OfItsType(ConfProduct row) => row.Type switch
    {
        Package =>
        [
            (PackageCoins.Where(kind => row.ProductId.Contains(kind.Word)).Select(kind => kind.Coin).SequenceEqual([row.Coin]),
                "ProductId must name one kind of package, and Coin be the amount of that kind"),
            (Shipped.Atlas(row.Atlas)?.Find(row.Img) != null, $"there is no sprite {row.Img} in {row.Atlas}"),
            (row.Des == "" || HasText(row.Des), $"there is no text {row.Des}"),
        ],
        RemoveAds => [(row is { ProductId: RemoveAdsId, Price: 2.99f }, $"the advert removal is {RemoveAdsId}, at that price")],
        _ =>
        [
            (PackCoins.Contains(row.Coin), $"Coin must be one of {string.Join(", ", PackCoins)}"),
            (row is { Dart: 0, Firework: 0 }, "a coin pack's card cannot show props"),
        ],
    };
}
