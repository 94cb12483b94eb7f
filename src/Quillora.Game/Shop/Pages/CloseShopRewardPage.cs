using Quillora.Game.Board.Rewards;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Adverts.Pages;

namespace Quillora.Game.Shop.Pages;

/// <summary>Offers a few coins for a video each time the shop closes. It stays open until one is watched to the end.</summary>
public sealed class CloseShopRewardPage : GamePage<CloseShopRewardUI>
{
    public const int Coins = 25;

    static string ShowId => AdMgr.Inst.GetShowId(AdPosition.ShopClose);

    protected override void Init()
    {
        base.Init();
        IsDestroy = true;
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.TitleText.Text = LocaleMgr.Translate("30");
        Ui.SubTitleText.Text = LocaleMgr.Translate("77");
        Ui.WatchUIButton.Text = LocaleMgr.Translate("78");

        AdMgr.Inst.RefreshShowId(AdPosition.ShopClose);
        AnalyzeMgr.SendRewardAdShowTiming(AdPosition.ShopClose);
        AnalyzeMgr.SendBtnShow(
            BtnShow.BtnNameEnum.BtnNameWatch, BtnShow.SourceEnum.SourceShopClose, ShowId,
            BtnShow.PlacementTypeEnum.PlacementTypeReward, BtnShow.PositionEnum.PositionShopClose);
        AnalyzeDataMgr.Inst.UpdateAllAdsCount();
        AnalyzeMgr.SendTotalAdGrtEvent();
        AdMgr.Inst.ShowBanner();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.WatchUIButton, OnWatch);
    }

    void OnWatch()
    {
        AnalyzeMgr.SendBtnClick(
            BtnClick.BtnNameEnum.BtnNameWatch, BtnClick.SourceEnum.SourceShopClose, ShowId,
            BtnClick.PlacementTypeEnum.PlacementTypeReward, BtnClick.PositionEnum.PositionShopClose);
        UIMgr.Inst.ShowLoadingVideo(new LoadingVideoArg(
            AdPlacement.Reward, AdPosition.ShopClose, RewardType.Coin, RewardPageType.Claim, Coins, OnWatched));
    }

    // The reward dialog that opens next credits the coins.
    void OnWatched()
    {
        CloseUI();
        AnalyzeMgr.SendCoinChange($"{Coins}", CoinsChange.SourceEnum.SourceShopClose, Coins);
    }
}
