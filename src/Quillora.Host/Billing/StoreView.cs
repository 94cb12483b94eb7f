/*
 * Asks the player whether to buy the named product and passes the answer to one of the caller's
 * two callbacks.
 */
using Quillora.Host.Views;

namespace Quillora.Host.Billing;

/// <summary>The store's question whether to buy.</summary>
public sealed class StoreView : StandInView
{
    StoreView() : base("Store", "store") { }

    public static void Show(string product, Action onBuy, Action onCancel)
    {
        var view = new StoreView();
        view.Card.Holding(
            Icon("store"),
            Heading(product),
            Prose("Notice", "This is not a real store.\nNo money is taken."),
            new Row("Choices", spacing: 40)
            {
                view.Choice("Cancel", Second, onCancel, width: 360),
                view.Choice("Buy", Go, onBuy, width: 360),
            }.Sized(0, 170));
        // Going back counts as cancelling, so the caller still learns that the offer has ended.
        view.Show(onBack: onCancel);
    }
}
