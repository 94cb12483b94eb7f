using Quillora.Game.Board.Rewards;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Shop.Pages;

/// <summary>Offers a few coins for a video each time the shop closes. It stays open until one is watched to the end.</summary>
public sealed class CloseShopRewardPage : GamePage<CloseShopRewardUI>
{
    const int Coins = 25;

    static readonly VideoOffer Offer =
        new(AdPosition.ShopClose, BtnShow.BtnNameEnum.BtnNameWatch, BtnShow.SourceEnum.SourceShopClose);

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.TitleText.Text = LocaleMgr.Translate("30");
        Ui.SubTitleText.Text = LocaleMgr.Translate("77");
        Ui.WatchUIButton.Text = LocaleMgr.Translate("78");
        Ui.Coins.Show(Coins);

        Offer.Announce();
        AdMgr.Inst.ShowBanner();
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.WatchUIButton, OnWatch);
    }

    void OnWatch()
    {
        Offer.ReportClick();
        Offer.PlayForCoins(Coins, RewardPageType.Claim, OnWatched);
    }

    // The reward dialog that opens next credits the coins.
    void OnWatched()
    {
        CloseUI();
        AnalyzeMgr.SendCoinChange($"{Coins}", CoinsChange.SourceEnum.SourceShopClose, Coins);
    }
}
