namespace Quillora.Game.Modes.Daily.Gift;

/// <summary>The day's three gift boxes. Open it through <see cref="DailyRewardHandler.ShowDailyReward"/>.</summary>
public sealed class DailyRewardGiftsPage : GamePage<DailyRewardGiftsUI>
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.GuideText.Text = LocaleMgr.Translate("29");
        foreach (var (index, gift) in Ui.GiftsBox.Index())
            gift.SetGiftRewardInfo(index);
        UpdateGuide();
        if (DailyRewardHandler.CheckHaveReward())
            Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.DialogHigh);
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtn, CloseUI);
        Listen(MessageCmd.CollectDailyReward, UpdateGuide);
    }

    protected override void Clear()
    {
        Array.ForEach(Ui.GiftsBox, gift => gift.StopAnimation());
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);
    }

    // Only the cross waits for the free box. The back key and the backdrop close the page at any time.
    void UpdateGuide()
    {
        Ui.GuideText.Active = DailyRewardHandler.CheckHaveFreeReward();
        Ui.CloseBtn.Active = !Ui.GuideText.Active;
    }
}
