/*
 * Runs one gift box on top of the saved state that DailyRewardHandler keeps. A tap opens it free
 * if no box is open yet, and otherwise through a video offer. Either way the opening is saved and
 * OpenDailyReward is dispatched: each enabled box refreshes itself, and the one whose index
 * matches plays its opening and sends the coins flying. The free opening then dispatches
 * ShowDailyRewardVideo, on which the boxes still closed present their offers.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Modes.Daily.Gift;

/// <summary>One of the day's boxes: free if it is the first to be tapped, and otherwise opened by a video.</summary>
public sealed partial class DailyRewardGift : Node
{
    /// <summary>
    /// The free box waits longer because its amount first has to grow into view, which takes
    /// CoinsOpen 0.8. A video box already shows its amount.
    /// </summary>
    const float FreeCoinDelay = 0.8f, VideoCoinDelay = 0.5f;

    int _giftIndex, _rewardCount;
    /// <summary>
    /// Carries the kind of opening from the tap to OnOpenDailyReward, which picks the delay by it
    /// and resets it.
    /// </summary>
    bool _isClickFreeGift;

    bool IsOpened => DailyRewardHandler.CheckIsOpened(_giftIndex);

    bool NeedsVideo => !DailyRewardHandler.CheckHaveFreeReward() && !IsOpened;

    /// <summary>
    /// Covers the amounts in AllReward. Until the free box is opened the count is 0 and falls to
    /// the last case, for which SendShowEvent announces nothing.
    /// </summary>
    string VideoPosition => _rewardCount switch
    {
        20 => AdPosition.DailyGift20,
        30 => AdPosition.DailyGift30,
        40 => AdPosition.DailyGift40,
        _ => "",
    };

    VideoOffer Offer => new(VideoPosition, BtnShow.BtnNameEnum.BtnNameDailyRewardBox, BtnShow.SourceEnum.SourceDailyReward);

    public void SetGiftRewardInfo(int index)
    {
        (_giftIndex, _isClickFreeGift) = (index, false);
        // Must come before SendShowEvent, whose offer depends on the amount read here.
        UpdateGiftRewardInfo();
        SendShowEvent();
        _animatorGift.Play(IsOpened ? GiftOpened : GiftIdle);
    }

    public void StopAnimation() => _animatorGift.Stop();

    protected override void Enabled()
    {
        Messager.Add(MessageCmd.OpenDailyReward, OnOpenDailyReward);
        Messager.Add(MessageCmd.ShowDailyRewardVideo, OnShowVideo);
    }

    protected override void Disabled()
    {
        Messager.Remove(MessageCmd.OpenDailyReward, OnOpenDailyReward);
        Messager.Remove(MessageCmd.ShowDailyRewardVideo, OnShowVideo);
    }

    // Credited at once, so that closing the game before the coins fly loses nothing.
    static void Pay(int coins, CoinsChange.SourceEnum source)
    {
        PropsHandler.DoAddCoin(coins, isView: false);
        AnalyzeMgr.SendCoinChange($"{coins}", source, 0);
    }

    void UpdateGiftRewardInfo()
    {
        // Hidden until the free box is opened, as the amounts are not dealt out before that and
        // would read 0.
        _reward.Active = !DailyRewardHandler.CheckHaveFreeReward();
        _uiButtonVideo.Active = NeedsVideo;
        _rewardCount = DailyRewardHandler.GetRewardCount(_giftIndex);
        _textCoin.Text = $"{_rewardCount}";
    }

    void SendShowEvent()
    {
        if (NeedsVideo && VideoPosition != "")
            Offer.Announce();
    }

    void OnClick()
    {
        if (DailyRewardHandler.CheckHaveFreeReward())
            OpenForFree();
        else if (!IsOpened)
        {
            AnalyzeMgr.SendDailyGiftBtnClick(AdMgr.Inst.GetShowId(VideoPosition), _rewardCount);
            Offer.Play(OpenForVideo);
        }
    }

    void OpenForFree()
    {
        _isClickFreeGift = true;
        DailyRewardHandler.OpenGift(_giftIndex);
        // This call also deals out the three amounts, so it must precede the message on which the
        // boxes read them. On install day 2 the free amount is 30: tapping the first box swaps 20
        // and 30, and the boxes hold 30, 20 and 40.
        Pay(DailyRewardHandler.GetFreeRewardCount(_giftIndex), CoinsChange.SourceEnum.SourceDrDlg);
        Messager.Dispatch(MessageCmd.OpenDailyReward, _giftIndex);
        // Sent second, when the closed boxes have already read their amounts and can announce the
        // right offer.
        Messager.Dispatch(MessageCmd.ShowDailyRewardVideo);
        _animatorReward.Play(CoinsOpen);
    }

    void OpenForVideo()
    {
        DailyRewardHandler.OpenGift(_giftIndex);
        Messager.Dispatch(MessageCmd.OpenDailyReward, _giftIndex);
        Pay(DailyRewardHandler.GetRewardCount(_giftIndex), CoinsChange.SourceEnum.SourceDailyGift);
    }

    void OnShowVideo()
    {
        if (IsOpened)
            return;
        SendShowEvent();
        _animatorReward.Play(RewardShow);
    }

    void OnOpenDailyReward(int index)
    {
        UpdateGiftRewardInfo();
        if (index != _giftIndex)
            return;
        _animatorGift.Play(GiftOpen);
        Messager.Dispatch(MessageCmd.CollectDailyReward);
        // The delay is chosen before the flag is reset below, while the amount is read only when
        // the coins fly.
        After(_isClickFreeGift ? FreeCoinDelay : VideoCoinDelay,
            () => PropsHandler.DoAddStackOfCoins(_rewardCount, true, _textCoin));
        _isClickFreeGift = false;
    }
}
