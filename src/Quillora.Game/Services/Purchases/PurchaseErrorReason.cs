/*
 * Store-independent reasons for a failure; GooglePlayErrorMsg maps billing response codes onto
 * them.
 */
namespace Quillora.Game.Services.Purchases;

public enum PurchaseErrorReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
