/*
 * Asks the player for consent: Init attaches the click handlers, Prepare fills in the translated
 * texts and reports the dialog as shown, and Accept stores the consent and then closes the page.
 * The routine in PrivacyPolicyManager.CheckCustomPolicy polls that consent, so pressing the accept
 * button is what lets it end. The two links only open web pages.
 */
using static Quillora.Game.Services.Analytics.Events.BtnClick.BtnNameEnum;

namespace Quillora.Game.Services.Privacy;

/// <summary>Asks for consent during start-up. Accepting is the only way to close it.</summary>
public sealed class PrivacyPolicyPage : GamePage<PrivacyPolicyUI>
{
    public override bool OnBack() => false;

    protected override void Init()
    {
        IsDestroy = true;
        OnClick(Ui.Service, BtnNameLinkBtn, PrivacyPolicyMgr.OpenService);
        OnClick(Ui.Pp, BtnNameLinkBtn, PrivacyPolicyMgr.OpenPrivacy);
        OnClick(Ui.OkBtn, BtnNameAllowBtn, Accept);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CanClickBack = false;
        Ui.Title.Text = LocaleMgr.Translate("195");
        Ui.Info.Text = LocaleMgr.Translate("194");
        Ui.PpText.Text = LocaleMgr.Translate("7");
        Ui.ServiceText.Text = LocaleMgr.Translate("197");
        Ui.OkBtn.Text = LocaleMgr.Translate("196");
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameGdprDlg, DlgShow.SourceEnum.SourceAppStart, DlgShow.TimingEnum.TimingAuto);
    }

    /// <summary>
    /// Reports the click before running the action, so an action that throws or closes the page
    /// cannot keep the event from being sent.
    /// </summary>
    static void OnClick(Button button, BtnClick.BtnNameEnum name, Action action) => button.AddListener(() =>
    {
        AnalyzeMgr.SendBtnClick(name, BtnClick.SourceEnum.SourceGdprDlg);
        action();
    });

    void Accept()
    {
        PrivacyPolicyMgr.Agree();
        CloseUI();
    }
}
