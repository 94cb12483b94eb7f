/*
 * Puts a scrolling column, filled by ShopPage with cards, over a backdrop that the page fades on
 * its own while the cards slide.
 */
namespace Quillora.Game.Shop.Pages;

public sealed class ShopUI : BaseUI
{
    /// <summary>
    /// Height of the header, and the room the list leaves at the top so that cards stay clear of
    /// it.
    /// </summary>
    const float TopBarRoom = 170;

    public readonly Box Backdrop;
    public readonly ScrollArea ScrollViewScroll;
    public readonly Column ItemsTrans =
        new Column("Items", spacing: 30) { Padding = new Insets(0, 60, 0, 34) }.Sized(Canvas.Width, 0);

    public ShopUI()
    {
        // Clear, so that fading Backdrop is enough to reveal what lies beneath.
        Color = Color.Clear;
        Content.Holding(
            Backdrop = new Box("Backdrop", Color.Hex(0x2E2660))
            {
                new Box("Header", Theme.Royal).Sized(Canvas.Width, TopBarRoom).At(Anchor.Top, 0, -TopBarRoom / 2),
                new Box("Rule", Theme.Gold).Sized(Canvas.Width, 5).At(Anchor.Top, 0, 2 - TopBarRoom),
            }.FadingTo(Color.Hex(0x9A72B0)).Stretched(),
            ScrollViewScroll = new ScrollArea("ScrollView", ItemsTrans).Stretched(new Insets(0, 0, 0, TopBarRoom)));
    }
}
