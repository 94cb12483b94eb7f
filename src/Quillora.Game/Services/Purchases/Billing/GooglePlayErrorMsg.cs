/*
 * Turns a billing response code, which arrives as text, into a PurchaseErrorMsg with a fixed
 * message and one of the store-independent reasons. GooglePlayImpl uses it both for a failed
 * set-up and for a failed purchase.
 */
using static Quillora.Game.Services.Purchases.PurchaseErrorReason;

namespace Quillora.Game.Services.Purchases.Billing;

public static class GooglePlayErrorMsg
{
    /// <summary>The error that a response code stands for. A text that is no integer counts as 0.</summary>
    public static PurchaseErrorMsg FromCode(string text)
    {
        // For example, "7" gives item_already_owned with DuplicateTransaction, while "abc" becomes
        // 0, which has no case of its own and ends as unknown_code_0 with Unknown.
        int code = int.TryParse(text, out int parsed) ? parsed : 0;
        var (msg, reason) = code switch
        {
            -999 => ("unknown", Unknown),
            -3 => ("service_timeout", PurchasingUnavailable),
            -2 => ("feature_not_supported", Unknown),
            -1 => ("service_disconnected", PurchasingUnavailable),
            1 => ("user_canceled", UserCancelled),
            2 => ("service_unavailable", PurchasingUnavailable),
            3 => ("billing_unavailable", PurchasingUnavailable),
            4 => ("item_unavailable", ProductUnavailable),
            5 => ("developer_error", Unknown),
            6 => ("error", Unknown),
            7 => ("item_already_owned", DuplicateTransaction),
            8 => ("item_not_owned", Unknown),
            _ => ($"unknown_code_{code}", Unknown),
        };
        return new PurchaseErrorMsg(code, msg, reason);
    }
}
