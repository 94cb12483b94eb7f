namespace Quillora.Game.Activities.Guides;

public abstract class EntranceGuideUI : BaseUI
{
    public readonly GuideHand Hand;
    public readonly TipWindow GuideWindow;

    // The entrance is lifted above the dim, and the hand must be above that.
    protected EntranceGuideUI() => Content.Add(
        new Node("Scale") { (GuideWindow = new TipWindow("GuideWindow", 820, 220).At(0, -320)), (Hand = new GuideHand()) }
            .Ordered((int)UILayer.DialogHigh));
}
