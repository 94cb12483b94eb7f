/*
 * Offers a survey, whose address carries an identifier that Init asks for. Agreeing reports the
 * press, opens the address and closes the page; Not now only reports and closes.
 */
using Quillora.Game.Services;
using Quillora.Game.Services.Identity;

namespace Quillora.Game.UI.Pages;

/// <summary>Invites the player to a survey in the browser. Nothing in play opens it.</summary>
public sealed class UserSurveyPage : GamePage<UserSurveyUI>
{
    string _luid = "";

    protected override void Init()
    {
        (CanClickBack, IsDestroy) = (false, true);
        // The answer comes through a callback, so the field keeps its first value until that runs.
        LuidMgr.Inst.GetLuidAsync(luid => _luid = luid);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameSurveyDlg, DlgShow.SourceEnum.SourceHomeScr, DlgShow.TimingEnum.TimingAuto);
    }

    protected override void AddEvent()
    {
        // Unlike Not now, this sends no click event.
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.NotNowUIButton, () =>
        {
            AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameNotBtn, BtnClick.SourceEnum.SourceSurveyDlg);
            CloseUI();
        });
        Wire(Ui.SureUIButton, () =>
        {
            AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameSureBtn, BtnClick.SourceEnum.SourceSurveyDlg);
            // Built at the press, so that it uses the identifier if it has arrived by then.
            Runtime.Shell.OpenAddress(WebPages.Survey(_luid));
            CloseUI();
        });
    }
}
