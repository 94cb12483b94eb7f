/*
 * Invites the player to rate the game. Opening it records the dialog as shown automatically and
 * counts a pop-up. Every button goes through Answer, which reports the choice and closes the page;
 * only Yes goes on to the rating page.
 */
namespace Quillora.Game.UI.Pages;

public sealed class RateUsPage : GamePage<RateUsUI>
{
    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendDlgShow(DlgShow.DlgNameEnum.DlgNameRateDlg, DlgShow.SourceEnum.SourceMgScr, DlgShow.TimingEnum.TimingAuto);
        AnalyzeMgr.CountPopUp();
    }

    protected override void AddEvent()
    {
        Wire(Ui.YesBtnUIButton, () =>
        {
            Answer(BtnClick.BtnNameEnum.BtnNameAllowBtn);
            DeviceDefine.ShowRateUsPage();
        });
        Wire(Ui.NotNowUIButton, () => Answer(BtnClick.BtnNameEnum.BtnNameRefuseBtn));
        // Closing is reported as a refusal, just like Not now.
        Wire(Ui.CloseBtnUIButton, () => Answer(BtnClick.BtnNameEnum.BtnNameRefuseBtn));
    }

    void Answer(BtnClick.BtnNameEnum button)
    {
        AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceRateDlg);
        CloseUI();
    }
}
