/*
 * Shows a full-screen card in place of an advert, with a countdown if there is a reward to earn.
 * The Close button and the back action both lead to onClose, while onWatched is called only when
 * the countdown completes, so the two callbacks are independent.
 */
using Quillora.Host.Views;

namespace Quillora.Host.Adverts;

/// <summary>A full-screen advert with nothing to sell. It can be closed at any moment.</summary>
public sealed class AdvertView : StandInView
{
    const int RewardSeconds = 3;

    AdvertView() : base("Advert", "advert") { }

    /// <param name="onWatched">Makes it a rewarded advert: called once it has shown for long enough.</param>
    public static void Show(Action? onWatched, Action onClose)
    {
        var view = new AdvertView();
        view.Card.Holding(
            Icon("advert"),
            Heading("A Quiet Moment"),
            Prose("Notice", "An advert would play here.\nNothing is being sold to you."));
        // Added before the Close button, so that it precedes it in the card.
        if (onWatched != null)
            view.AddCountdown(onWatched);
        view.Card.Add(view.Choice("Close", Second, onClose));
        view.Show(onBack: onClose);
    }

    void AddCountdown(Action onWatched)
    {
        var status = Card.Add(new Label("Status", Font.Bold, 44, Ink).Sized(InnerWidth, 70));
        var bar = new Box("Bar", Gold);
        var progress = new Slider("Progress", bar) { new Box("Track", Ink.WithAlpha(0.12f)).Stretched(), bar };
        Card.Add(progress.Sized(600, 28).Clipped(14));
        Card.Add(new Node("Gap"));

        ShowWatched(0);
        // Running linearly from 0 to 3 in 3 seconds makes the tweened number equal to the seconds
        // elapsed.
        Tween.Number(this, 0, RewardSeconds, RewardSeconds, ShowWatched, Ease.Linear).OnComplete(() =>
        {
            status.Text = "Your reward is ready";
            bar.Color = Go;
            onWatched();
        });

        void ShowWatched(float seconds)
        {
            progress.Fill = seconds / RewardSeconds;
            // Rounding up shows 3 at the start and 2 after 1.5 seconds.
            status.Text = $"Your reward in {MathF.Ceiling(RewardSeconds - seconds)}";
        }
    }
}
