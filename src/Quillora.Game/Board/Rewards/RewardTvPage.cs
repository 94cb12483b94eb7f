/*
 * Runs the video button beside the wheel. A press plays an offer whose watched callback closes
 * this page and reports the coins. The closing action passed along with it opens the page again,
 * which is how the button returns after the reward dialog. The slides belong to the button, and
 * their completion ends the page's own animations.
 */
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board.Rewards;

/// <summary>The button beside the wheel that offers coins for a video. It is away until they have been claimed.</summary>
public sealed class RewardTvPage : GamePage<RewardTvUI>
{
    public const int Coins = 25;

    static readonly VideoOffer Offer =
        new(AdPosition.GameButton, BtnShow.BtnNameEnum.BtnNameRewardBox, BtnShow.SourceEnum.SourceGameButton);

    protected override void Init() => CanBack = CanClickBack = CanPlaySound = false;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Offer.Announce();
    }

    protected override void AddEvent() => Wire(Ui.RewardTvUIButton, OnClickRewardTv);

    protected override void PlayInAnimation(Action callback) => Ui.RewardTvUIButton.SlideIn().OnComplete(callback);

    protected override void PlayOutAnimation(Action callback) => Ui.RewardTvUIButton.SlideOut().OnComplete(callback);

    void OnClickRewardTv()
    {
        // The pattern fails when there is no board data as well as when the game has ended.
        if (ActiveBoard.Data is not { IsGameEnd: false })
            return;
        Offer.ReportClick();
        Offer.PlayForCoins(Coins, RewardPageType.WatchMore, OnWatched, closeAll: () => UIMgr.Inst.OpenPage(UIType.RewardTv));
    }

    void OnWatched()
    {
        CloseUI();
        AnalyzeMgr.SendCoinChange($"{Coins}", CoinsChange.SourceEnum.SourceGameButton, Coins);
    }
}
