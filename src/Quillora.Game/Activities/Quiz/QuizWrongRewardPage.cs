/*
 * Offers a retry or a pass, and acts on the choice only after the dialog has left. Each button
 * ends in CloseUI, and _retry carries the choice to OutAnimComplete.
 */
namespace Quillora.Game.Activities.Quiz;

/// <summary>After a wrong answer: another question for the same prize, or on to the level.</summary>
public sealed class QuizWrongRewardPage : GamePage<QuizWrongRewardUI>
{
    bool _retry;

    protected override void Init()
    {
        Ui.TitleText.Text = LocaleMgr.Translate("44");
        Ui.SubTitleText.Text = LocaleMgr.Translate("45");
        Ui.PassUIButton.Text = LocaleMgr.Translate("46");
        Ui.RetryUIButton.Text = LocaleMgr.Translate("47");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // A retry can end in another wrong answer and this dialog again. If the page is reused, an
        // old true would turn a pass into a retry.
        _retry = false;
    }

    protected override void AddEvent()
    {
        Wire(Ui.PassUIButton, CloseUI);
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.RetryUIButton, OnClickRetryBtn);
    }

    protected override void OutAnimComplete()
    {
        AnalyzeMgr.SendBtnClick(
            _retry ? BtnClick.BtnNameEnum.BtnNameRetryBtn : BtnClick.BtnNameEnum.BtnNamePassBtn,
            BtnClick.SourceEnum.SourceQuizWrongDlg);
        if (_retry)
            QuizMgr.Inst.RetryStartGameMode();
        else
            QuizMgr.Inst.EndGameMode(UIType.Cross);
    }

    void OnClickRetryBtn()
    {
        _retry = true;
        CloseUI();
    }
}
