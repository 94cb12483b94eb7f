/*
 * Draws a strip as wide as the canvas along its bottom edge, holding an icon and a line of text.
 */
using Quillora.Host.Views;

namespace Quillora.Host.Adverts;

/// <summary>The strip along the bottom where a banner advert would be.</summary>
public sealed class BannerView : Box
{
    public BannerView() : base("Banner", Color.Hex(0x221E31))
    {
        // It takes hits, so a tap on the strip does not reach what lies beneath.
        this.At(Anchor.Bottom, 0, Canvas.BannerHeight / 2).Sized(Canvas.Width, Canvas.BannerHeight).TakingHits();
        Add(new Row("Notice", spacing: 22)
        {
            StandInView.Icon("leaf").Sized(64).Faded(0.8f),
            new Label("Text", Font.Plain, 34, Color.White.WithAlpha(0.7f)).Saying("Stand-in for a banner advert").Fitted(),
        });
    }
}
