/*
 * Sends iap_item_purchase, where the outcome is free text under pur_result, so no closed set
 * limits what a caller can give.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A purchase succeeded or failed.</summary>
public sealed class IapItemPurchase : TypedEvent
{
    public IapItemPurchase(string itemName, SourceEnum source, string purResult, string curLevel)
        : base(
            "iap_item_purchase",
            ("item_name", itemName), ("source", source), ("pur_result", purResult), ("cur_level", curLevel)) { }

    public enum SourceEnum { SourceShopScr, SourceSaleDlg }
}
