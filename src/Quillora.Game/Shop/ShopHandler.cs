/*
 * Turns the outcome of a store purchase into game state and analytics. A success grants ad removal
 * or goods by the product's type, then marks the player as a buyer and counts the purchase for the
 * mode on screen. A failure only ends the purchase, shows a toast and reports the reason.
 * IsClickRemoveAd in ShopDataMgr spans the calls: it decides whether granting ad removal also
 * opens a page.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Purchases;

namespace Quillora.Game.Shop;

/// <summary>What a purchase gives, and how it is reported.</summary>
public static class ShopHandler
{
    const string CoinPackPrefix = "ql_products_coins";

    // A package is known by the first of these words in its id, and reported with these coins whatever its row grants.
    static readonly (string Word, string Coins)[] Packages =
        [("mega", "4540"), ("super", "1980"), ("brilliant", "10040"), ("ultimate", "24400")];

    /// <summary>Grants a product wherever the player is: the store may deliver one long after the shop has closed.</summary>
    public static void DoShopPurchaseSuccess(ConfProduct row)
    {
        Messager.Dispatch(MessageCmd.OnShopBuyEnd);
        if (row.Type == ProductType.RemoveAd)
            GrantRemoveAd();
        else
            GrantGoods(row);

        AnalyzeMgr.SendIapItemPurchase(row.ProductId, "success", IapItemPurchase.SourceEnum.SourceShopScr);
        ShopDataMgr.Inst.HasPurchased = true;
        // Only these two screens keep a purchase count; a product delivered on another screen is
        // granted but not counted.
        if (CommonDataMgr.Inst.CurrentScr == Scr.Cross)
            CrossDataMgr.Inst.UpdatePurchaseFrequency();
        else if (CommonDataMgr.Inst.CurrentScr == Scr.Daily)
            DailyDataMgr.Inst.UpdatePurchaseFrequency();
    }

    public static void DoShopPurchaseFail(PurchaseProduct product, PurchaseErrorMsg reason)
    {
        Messager.Dispatch(MessageCmd.OnShopBuyEnd);
        // If the flag stayed set, a later grant without a click would still open the ShopRemoveAd
        // page.
        if (product.Definition.Id == ShopDataMgr.RemoveAdProductId)
            DoUpdateIsClickRemoveAd(false);
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("72"));
        AnalyzeMgr.SendIapItemPurchase(product.Definition.Id, reason.ToString(), IapItemPurchase.SourceEnum.SourceShopScr);
    }

    public static void UpdateIsRemoveAd(bool isRemove)
    {
        // Stored before the dispatch, so a listener that reads the flag finds the new value.
        ShopDataMgr.Inst.IsRemoveAd = isRemove;
        Messager.Dispatch(MessageCmd.OnBannerStateChange);
        if (isRemove)
            AdMgr.Inst.HideBanner();
        else
            AdMgr.Inst.ShowBanner();
    }

    public static void DoUpdateIsClickRemoveAd(bool click) => ShopDataMgr.Inst.IsClickRemoveAd = click;

    /// <summary>
    /// A coin pack reports its own row's coins. Another id reports its package's figure, so one
    /// containing "super" gives "1980", and one with no known word gives "0".
    /// </summary>
    public static string ReturnCoinChangeStr(ConfProduct row) => IsCoinPack(row) ? $"{row.Coin}" : PackageOf(row).Coins ?? "0";

    /// <summary>
    /// Goes from the exact name to the general one: a coin pack of 500 tries iaa_500, a package
    /// tries iaa_mega or the like, and if neither is found the source is SourceArrow.
    /// </summary>
    public static CoinsChange.SourceEnum ReturnProductAnalyzeType(ConfProduct row) =>
        (IsCoinPack(row) ? ValueSet.Find<CoinsChange.SourceEnum>($"iaa_{row.Coin}") : null)
        ?? ValueSet.Find<CoinsChange.SourceEnum>($"iaa_{PackageOf(row).Word}")
        ?? CoinsChange.SourceEnum.SourceArrow;

    static bool IsCoinPack(ConfProduct row) => row.ProductId.StartsWith(CoinPackPrefix, StringComparison.Ordinal);

    /// <summary>
    /// With no match the result is a tuple of two nulls, not a null, so callers test its members.
    /// The order of Packages settles an id that holds two words.
    /// </summary>
    static (string? Word, string? Coins) PackageOf(ConfProduct row) =>
        Packages.FirstOrDefault(package => row.ProductId.Contains(package.Word));

    static void GrantRemoveAd()
    {
        UpdateIsRemoveAd(true);
        // Ads are already off by now; without a click, the grant stays silent.
        if (!ShopDataMgr.Inst.IsClickRemoveAd)
            return;
        UIMgr.Inst.OpenPage(UIType.ShopRemoveAd);
        DoUpdateIsClickRemoveAd(false);
    }

    static void GrantGoods(ConfProduct row)
    {
        PropsHandler.DoAddCoin(row.Coin, isView: true);
        AnalyzeMgr.SendCoinChange(ReturnCoinChangeStr(row), ReturnProductAnalyzeType(row), 0);
        PropsHandler.DoAddProp(PropsType.Dart, row.Dart);
        PropsHandler.DoAddProp(PropsType.Firework, row.Firework);
        UIMgr.Inst.OpenPage(UIType.ShopReward, row);
    }
}
