using Quillora.Game.Services.Purchases;
using Quillora.Game.Services.Purchases.Billing;
using Quillora.Host.Billing;
using static Quillora.Game.Services.Purchases.PurchaseProcessingResult;

namespace Quillora.Tests.Game.Services.Purchases;

public sealed class PurchaseModuleTests : TestRun
{
    readonly List<string> _heard = [];

    [Fact]
    public void An_update_delivers_only_consumables_and_only_until_they_are_complete()
    {
        // The purchases exist before billing starts, so the first update finds them. The id
        // stranger is in neither product list.
        Hold("coins", "forever", "stranger");
        // The listener reads this variable at each call. Pending leaves coins in the ledger, so
        // the first Restore delivers it again; Complete then uses it up, and the second Restore
        // delivers nothing.
        var answer = Pending;
        var listener = Start(product => Hear(product.Definition.Id, answer));
        listener.ProductUpdated += () => _heard.Add("update");

        Frames();
        answer = Complete;
        PurchaseManager.Restore();
        PurchaseManager.Restore();

        Assert.Equal(["coins", "update", "coins"], _heard);
        Assert.Equal(["forever", "stranger"], new Ledger().Held.Select(purchase => purchase.ProductId));
        Assert.Equal("STAND-IN.000002", PurchaseManager.GetProduct("forever")!.TransactionID);
        Assert.StartsWith("""{"json":"{""", PurchaseManager.GetProduct("forever")!.Receipt);
        Assert.Contains("GooglePlayImpl.ResolveUnconsumedPurchase Unknown productId = stranger", Errors);
    }

    [Fact]
    public void One_listener_completes_a_purchase_unless_another_throws()
    {
        var product = new PurchaseProduct(new PurchaseProductDefinition("coins", PurchaseProductType.Consumable));
        var listener = new IapListener();
        // Without any success listener a purchase stays pending, so it is not lost.
        Assert.Equal(Pending, listener.ProcessPurchase(product));

        // Listeners run from last to first, and one Complete is enough even when another says
        // Pending.
        listener.SuccessListeners.AddRange(_ => Hear("early", Pending), _ => Hear("late", Complete));
        Assert.Equal(Complete, listener.ProcessPurchase(product));

        // The order is now late, the throwing one, early. The exception ends the round before
        // early is reached and turns the result into Pending, although late has answered Complete.
        listener.SuccessListeners.Insert(1, _ => throw new InvalidOperationException());
        Assert.Equal(Pending, listener.ProcessPurchase(product));
        Assert.Equal(["late", "early", "late"], _heard);
        // RemoveAll takes out the expected exception and at the same time proves that it was
        // reported exactly once.
        Assert.Equal(1, Exceptions.RemoveAll(exception => exception is InvalidOperationException));
    }

    [Fact]
    public void A_purchase_that_the_ledger_cannot_record_fails_and_is_not_delivered()
    {
        var disk = new FailingDisk();
        Restart(options => options with { Disk = disk });
        Start(_ => Hear("delivered", Complete)).Failed += (_, error) => _heard.Add($"{error}");
        // The disk starts failing only after billing is set up, so the failure hits the recording
        // of this purchase.
        disk.Fail(_ => true);

        PurchaseManager.Purchase("coins", 0);
        Frames();
        Tap(Stage.Modal!.Descendants().Single(node => node.Name == "Buy"));
        Frames();

        Assert.Equal(["6: error / Unknown"], _heard);
        // A fresh Ledger shows what was really stored, not what an older instance remembers.
        Assert.Empty(new Ledger().Held);
    }

    /// <summary>
    /// Text that is not a number counts as code 0, and a code without a known name carries its
    /// number in the text.
    /// </summary>
    [Theory]
    [InlineData("1", "1: user_canceled / UserCancelled")]
    [InlineData("-3", "-3: service_timeout / PurchasingUnavailable")]
    [InlineData("42", "42: unknown_code_42 / Unknown")]
    [InlineData("oops", "0: unknown_code_0 / Unknown")]
    public void Failures_are_reported_by_their_code(string code, string text) =>
        Assert.Equal(text, GooglePlayErrorMsg.FromCode(code).ToString());

    /// <summary>
    /// Records purchases through a ledger of its own; other Ledger instances see them because the
    /// entries are stored outside the object.
    /// </summary>
    static void Hold(params string[] productIds)
    {
        var ledger = new Ledger();
        foreach (string id in productIds)
            ledger.Add(id);
    }

    static IapListener Start(Func<PurchaseProduct, PurchaseProcessingResult> onPurchase)
    {
        BillingStandIn.Install();
        var listener = new IapListener { SuccessListeners = { onPurchase } };
        PurchaseManager.Init(listener, new PurchaseSettings
        {
            ProductionId = "abc",
            InAppProductIds = ["coins"],
            InAppProductIdsNonConsumable = ["forever"],
        });
        return listener;
    }

    PurchaseProcessingResult Hear(string what, PurchaseProcessingResult answer)
    {
        _heard.Add(what);
        return answer;
    }
}
