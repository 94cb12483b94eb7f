/*
 * Adapts the coin reward layout, shifting its buttons and coins from where the base constructor
 * put them, and adds two decorations.
 */
namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflyRewardUI : CoinRewardUI
{
    public ButterflyRewardUI()
    {
        NoteText.Sized(760, 116).At(0, -150);
        Btns.Y -= 20;
        Coins.Y += 25;
        Window.Holding(
            new ButterflyHatchItem(4).Scaled(0.36f).Turned(-28).At(-290, 120),
            new Picture("Butterfly", ButterflyArt.Emblem).Scaled(0.62f).Turned(24).At(290, 220));
    }
}
