/*
 * Shows a coin reward, credits it on opening and flies the coins when the dialog goes. Prepare
 * reads the amount, the dialog's form and a closing action from the page arguments. The close
 * button, the claim button and CloseUI all end in Collect, which plays the flight, closes the page
 * and then runs a follow-up. Asking for another video takes the same path, with the next offer as
 * the follow-up. The _responseOperate flag keeps a second press from starting a second flight.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board.Rewards;

/// <summary>Pays for a video, and may offer one more. Open it through <see cref="UIMgr.ShowReward"/>.</summary>
public sealed class RewardPage : GamePage<RewardUI>
{
    public const int WatchMoreCoins = 15;

    static readonly VideoOffer Offer =
        new(AdPosition.WatchMore, BtnShow.BtnNameEnum.BtnNameWatch, BtnShow.SourceEnum.SourceWatchMore);

    int _count;
    Action? _closeAll;
    /// <summary>
    /// Collect sets it to false and nothing sets it back, so one instance collects once.
    /// </summary>
    bool _responseOperate = true;

    public override bool OnBack() => _responseOperate && base.OnBack();

    /// <summary>However it is dismissed, its coins fly first.</summary>
    public override void CloseUI() => Collect(then: _closeAll);

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _count = ArgsUtils.GetBaseVale<int>(args, 0);
        _closeAll = ArgsUtils.GetParVale<Action>(args, 3);
        bool offersMore = ArgsUtils.GetBaseVale<RewardPageType>(args, 1) == RewardPageType.WatchMore;

        Ui.TitleText.Text = LocaleMgr.Translate("30");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
        Ui.Coins.Show(_count);
        Ui.ShowWatchMore(offersMore);

        // Credited first, so that closing the game with the dialog open loses nothing.
        PropsHandler.DoAddCoin(_count, isView: false);
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.HeightEffect);
        if (offersMore)
            Offer.Announce();
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.ClaimUIButton, CloseUI);
        Wire(Ui.WatchMoreUIButton, OnClickWatchMore, beforeCheck: () => _responseOperate);
    }

    /// <summary>
    /// Takes back the HeightEffect layer that Prepare requested for the shop coins.
    /// </summary>
    protected override void Clear() => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);

    void OnClickWatchMore()
    {
        Offer.ReportClick();
        Collect(then: () => Offer.PlayForCoins(WatchMoreCoins, RewardPageType.Claim, OnWatchedMore, _closeAll));
    }

    static void OnWatchedMore() =>
        AnalyzeMgr.SendCoinChange($"{WatchMoreCoins}", CoinsChange.SourceEnum.SourceWatchMoreReward, WatchMoreCoins);

    void Collect(Action? then)
    {
        if (!_responseOperate)
            return;
        _responseOperate = false;

        // A flight of nothing never lands.
        if (_count == 0)
            Landed();
        else
            PropsHandler.DoAddStackOfCoins(_count, isAnim: true, Ui.Coins, Landed);

        void Landed()
        {
            // The base version, because this class's own CloseUI would only enter Collect again
            // and stop at the flag, leaving the page open.
            base.CloseUI();
            then?.Invoke();
        }
    }
}
