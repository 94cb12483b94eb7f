/*
 * Sends iap_item_click with the item and level as free text and the source as shop_scr or
 * sale_dlg.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An item of the shop was pressed.</summary>
public sealed class IapItemClick : TypedEvent
{
    public IapItemClick(string itemName, SourceEnum source, string curLevel)
        : base("iap_item_click", ("item_name", itemName), ("source", source), ("cur_level", curLevel)) { }

    public enum SourceEnum { SourceShopScr, SourceSaleDlg }
}
