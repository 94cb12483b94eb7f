/*
 * Lays out the daily gift popup: a dialog window, three boxes from left to right and a guide text.
 * DailyRewardGiftsPage gives each box its place in GiftsBox as the index of its saved amount and
 * state.
 */
namespace Quillora.Game.Modes.Daily.Gift;

public sealed class DailyRewardGiftsUI : BaseUI
{
    public readonly UIButton CloseBtn;
    public readonly Label GuideText;
    public readonly DailyRewardGift[] GiftsBox;

    public DailyRewardGiftsUI()
    {
        GiftsBox =
        [
            new DailyRewardGift("DailyRewardGift1", Theme.Second).At(-296, 26),
            new DailyRewardGift("DailyRewardGift2", Theme.Alert).At(0, 26),
            new DailyRewardGift("DailyRewardGift3", Theme.Go).At(296, 26),
        ];
        Content.Add(new DialogWindow("BgWIndow", height: 840, out var title, out CloseBtn, width: 980));
        // The guide takes the space of the boxes' video buttons, which stay hidden while it shows.
        Content.Holding(GiftsBox).Add(GuideText = Theme.Heading("GuideText", 60).At(0, -260));
        title.Text = "Daily Gift";
    }
}
