/*
 * Shows a thank-you card with a row of stars. Neither the Close button nor going back reports
 * anything to the caller.
 */
using Quillora.Host.Views;

namespace Quillora.Host.Device;

/// <summary>Where the store would ask for a rating.</summary>
public sealed class RatingView : StandInView
{
    const int Stars = 5;

    RatingView() : base("Rating", "rating") { }

    public static void Show()
    {
        var view = new RatingView();
        // The icon is made only for its sprite, which all the star pictures then share.
        var star = Icon("star").Sprite;
        view.Card.Holding(
            new Row("Stars", spacing: 12).Sized(0, 150)
                .Holding(Enumerable.Range(0, Stars).Select(_ => new Picture("Star", star))),
            Heading("Thank You"),
            Prose("Notice", "A store would ask for your rating here.\nNothing is sent."),
            view.Choice("Close", Second, () => { }));
        view.Show(onBack: () => { });
    }
}
