/*
 * Builds the tutorial's tip, line and hand for NewbieGuidePage, which fills in the text, sets the
 * path and runs the animation.
 */
namespace Quillora.Game.Board.Guides;

public sealed class NewbieGuideUI : BaseUI
{
    const int UnderLiftedLetters = (int)UILayer.Effect - 200, OverLiftedLetters = (int)UILayer.DialogHigh;

    public readonly TipWindow GuideWindow;
    public readonly Node Other;
    public readonly Line Line;
    public readonly GuideHand Hand;

    public NewbieGuideUI()
    {
        // The wheel is played through the dim.
        TakesHits = false;
        // Line and hand share one parent, so fading or deactivating Other affects both together.
        // It starts inactive until StartHand shows it.
        Content.Holding(
            GuideWindow = new TipWindow("GuideWindow", 940, 150).At(0, -22).Ordered(OverLiftedLetters),
            Other = new Node("Other")
            {
                (Line = new Line("Line", 22).Tinted(Theme.Royal.Lighter(0.1f)).Ordered(UnderLiftedLetters)),
                (Hand = new GuideHand(taps: false).Ordered(OverLiftedLetters)),
            }.Inactive());
    }
}
