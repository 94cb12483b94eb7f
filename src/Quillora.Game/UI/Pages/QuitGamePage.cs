/*
 * Asks whether to leave the game. Opening it records the dialog and counts a pop-up. Each button
 * goes through Answer, which reports the choice and closes the page.
 */
namespace Quillora.Game.UI.Pages;

public sealed class QuitGamePage : GamePage<QuitGameUI>
{
    protected override void Init() => CanClickBack = false;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameQuitDlg, DlgShow.SourceEnum.SourceHomeScr, DlgShow.TimingEnum.TimingClick);
        AnalyzeMgr.CountPopUp();
    }

    protected override void AddEvent()
    {
        Wire(Ui.YesBtnUIButton, () =>
        {
            // Reported before quitting, since nothing after QuitApp can be relied on to run.
            Answer(BtnClick.BtnNameEnum.BtnNameYesBtn);
            DeviceDefine.QuitApp();
        });
        Wire(Ui.NoBtnUIButton, () => Answer(BtnClick.BtnNameEnum.BtnNameNoBtn));
        // Closing the dialog is reported as No.
        Wire(Ui.CloseBtnUIButton, () => Answer(BtnClick.BtnNameEnum.BtnNameNoBtn));
    }

    void Answer(BtnClick.BtnNameEnum button)
    {
        AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceQuitDlg);
        CloseUI();
    }
}
