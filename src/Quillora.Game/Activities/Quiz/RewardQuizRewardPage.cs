/*
 * Takes the purse as its first argument, resets the run and shows the amount beside a video offer.
 * Claiming or closing sends the coins flying and closes the page. A played offer credits the extra
 * coins and switches the page to the tripled amount.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Activities.Quiz;

/// <summary>Shows the purse, which is the argument and has been credited already, and offers to triple it for a video.</summary>
public sealed class RewardQuizRewardPage : GamePage<RewardQuizRewardUI>
{
    const int Multiplier = 3;
    const float CountTime = 1;

    static readonly VideoOffer Offer =
        new(AdPosition.Quiz3X, BtnShow.BtnNameEnum.BtnNameQuiz3x, BtnShow.SourceEnum.SourceQuizReward);

    /// <summary>
    /// True once the offer has paid out, not while a video is showing.
    /// </summary>
    bool _isShowAd;
    int _coinCount;

    int Total => _isShowAd ? _coinCount * Multiplier : _coinCount;

    /// <summary>
    /// The back key is ignored until the offer has paid out; the claim and close buttons work
    /// before that.
    /// </summary>
    public override bool OnBack() => _isShowAd && base.OnBack();

    public override void CloseUI()
    {
        if (!IsOpening || IsClosing)
            return;
        PropsHandler.DoAddStackOfCoins(Total, isAnim: true, Ui.Coins);
        base.CloseUI();
    }

    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("174");
        Ui.NoteText.Text = LocaleMgr.Translate("941");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
        Ui.GetUIButton.Text = LocaleMgr.Translate("36", Multiplier);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameQuizRewardClear, DlgShow.SourceEnum.SourceLevelResultDlg, DlgShow.TimingEnum.TimingAuto);
        _coinCount = ArgsUtils.GetBaseVale(args, 0, 0);
        // The amount is now held in _coinCount, so the run's counters can return to zero for the
        // next quiz.
        QuizMgr.Inst.CleanRewardQuiz();
        UpdateIsShowAd(false);
        Offer.Announce();
    }

    protected override void AddEvent()
    {
        Wire(Ui.ClaimUIButton, CloseUI);
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.GetUIButton, OnClickGet);
    }

    void OnClickGet()
    {
        Offer.ReportClick();
        Offer.Play(() =>
        {
            // The purse itself was credited with the last answer, so only the difference is added:
            // a purse of 14 gets 28 more, which makes 42.
            PropsHandler.DoAddCoin(_coinCount * (Multiplier - 1), isView: false);
            AnalyzeMgr.SendCoinChange($"{_coinCount * Multiplier}", CoinsChange.SourceEnum.SourceQuiz3x, 0);
            UpdateIsShowAd(true);
        });
    }

    void UpdateIsShowAd(bool show)
    {
        // Has to precede the tween below, because Total triples only once _isShowAd is set.
        CanClickBack = _isShowAd = show;
        Ui.GetUIButton.Active = !show;
        // Puts the single amount on show, which is also where the count to the tripled one starts.
        UpdateCoinCount(_coinCount);
        if (show)
            Tween.Number(Ui, _coinCount, Total, CountTime, UpdateCoinCount);
    }

    /// <summary>
    /// The tween passes fractions, which the cast cuts off: 14.7 shows as x14.
    /// </summary>
    void UpdateCoinCount(float coins) => Ui.Coins.CountText.Text = $"x{(int)coins}";
}
