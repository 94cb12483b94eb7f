/*
 * Pays the coin prize for a podium rank and shows it in a dialog. Prepare fixes the rank, adds the
 * coins and fills in the picture and the count. Both buttons then lead to Collect, which runs
 * once, starts the coin flight and hands over the base class's close as the callback.
 */
using Quillora.Game.Activities.Races;
using Quillora.Game.Board.Props;
using static Quillora.Game.Services.Analytics.Events.ActivDlgShow;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The end of a round for the first three. It pays as it opens; however it is closed, the coins fly first.</summary>
public sealed class LutwResultRewardPage : GamePage<LutwResultRewardUI>
{
    int _rank;
    /// <summary>
    /// Turns false at the first collect, so that a second press neither starts another flight nor
    /// reports another click, and Back is refused from then on.
    /// </summary>
    bool _responseOperate = true;

    /// <summary>
    /// Ranks count from 1 and the array from 0, so rank 3 reads entry 2. It needs the rank that
    /// Prepare stores: with the initial 0 the index would be -1 and throw.
    /// </summary>
    int Coins => LutwDefine.RewardCoinCountArray[_rank - 1];

    public override bool OnBack() => _responseOperate && base.OnBack();

    public override void CloseUI() => Collect(ActivBtnClick.BtnNameEnum.BtnNameCloseBtn);

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        LutwHandler.DoOpenResult();
        _rank = LutwDataMgr.Inst.GetPlayerRank();
        Ui.Say("185", _rank, "182", "32");
        Ui.CoinCountText.Text = $"{Coins}";
        Ui.CoinImage.Sprite =
            _rank == RaceDataMgr.Podium ? ResMgr.Sprite("Atlas/Cross", "icon_reward_coins_noShadow") : RaceArt.Coins(_rank);

        PropsHandler.DoAddCoin(Coins, isView: false);
        AnalyzeMgr.SendCoinChange($"{Coins}", CoinsChange.SourceEnum.SourceLightearthRewardDlg, 0);
        AnalyzeMgr.SendActivityDlgShow(DlgNameEnum.DlgNameLightearthRewardDlg, TimingEnum.TimingAuto, SourceEnum.SourceHomeScr);
        AnalyzeMgr.SendLutwSendActivityRank(_rank);
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.DialogHigh);
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.OkBtnUIButton, () => Collect(ActivBtnClick.BtnNameEnum.BtnNameCollectBtn));
    }

    protected override void Clear() => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);

    void Collect(ActivBtnClick.BtnNameEnum button)
    {
        if (!_responseOperate)
            return;
        _responseOperate = false;
        AnalyzeMgr.SendActivBtnClick(button, ActivBtnClick.SourceEnum.SourceLightearthRewardDlg);
        // The callback is the base method on purpose: this class's own CloseUI would lead back to
        // Collect, stop at the flag and leave the page open.
        PropsHandler.DoAddStackOfCoins(Coins, isAnim: true, Ui.CoinImage, base.CloseUI);
    }
}
