namespace Quillora.Game.Services.Purchases;

public sealed record PurchaseErrorMsg(int Code, string Msg, PurchaseErrorReason Reason)
{
    /// <summary>The form in which analytics reports a failed purchase.</summary>
    public override string ToString() => $"{Code}: {Msg} / {Reason}";
}
