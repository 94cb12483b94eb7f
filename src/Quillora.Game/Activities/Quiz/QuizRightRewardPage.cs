/*
 * Credits the coins while the dialog is being prepared, and plays their flight when it is
 * dismissed. Only when the flight calls back does the dialog close, and OutAnimComplete then moves
 * on to the level. While _responseOperate is false, the back key and further closes are ignored,
 * so one dismissal starts one flight.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Activities.Quiz;

/// <summary>Pays for a right answer. However it is dismissed, the coins fly first, and the next level follows.</summary>
public sealed class QuizRightRewardPage : GamePage<QuizRightRewardUI>
{
    const int Coins = 20;

    bool _responseOperate = true;

    public override bool OnBack() => _responseOperate && base.OnBack();

    public override void CloseUI()
    {
        if (!_responseOperate || IsClosing)
            return;

        _responseOperate = false;
        PropsHandler.DoAddStackOfCoins(Coins, isAnim: true, Ui.Coins, () =>
        {
            _responseOperate = true;
            // Calls the base, since this class's own CloseUI would start another flight.
            base.CloseUI();
        });
    }

    protected override void Init()
    {
        Ui.TitleText.Text = LocaleMgr.Translate("212");
        Ui.NoteText.Text = LocaleMgr.Translate("940");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
        Ui.Coins.Show(Coins);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        PropsHandler.DoAddCoin(Coins, isView: false);
        AnalyzeMgr.SendCoinChange($"{Coins}", CoinsChange.SourceEnum.SourceQuizRecord, 0);
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.DialogHigh);
    }

    protected override void AddEvent()
    {
        Wire(Ui.ClaimUIButton, CloseUI);
        Wire(Ui.CloseBtnUIButton, CloseUI);
    }

    protected override void OutAnimComplete() => QuizMgr.Inst.EndGameMode(UIType.Cross);

    /// <summary>
    /// Counterpart of the message in Prepare, which named DialogHigh.
    /// </summary>
    protected override void Clear() => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);
}
