/*
 * Lets the player switch music, sound, vibration and notifications, and open the help centre or
 * the privacy policy. Init copies the present settings into the toggles, and AddEvent gives each
 * toggle a handler that reports the press and applies the new state. Changes take effect at once,
 * so closing has nothing to save.
 */
using Quillora.Game.Services;
using Quillora.Game.Services.Push;
using Quillora.Game.Services.Support;
using static Quillora.Game.Services.Analytics.Events.BtnClick.BtnNameEnum;

namespace Quillora.Game.UI.Pages;

public sealed class SettingsPage : GamePage<SettingsUI>
{
    protected override void Init()
    {
        IsDestroy = true;
        Ui.MusicToggle.IsOn = SoundMgr.Inst.IsMusicOn;
        Ui.SoundToggle.IsOn = SoundMgr.Inst.IsSoundOn;
        Ui.VibrationToggle.IsOn = CommonDataMgr.Inst.IsVibration;
        Ui.NotificationToggle.IsOn = PushMgr.Inst.IsPushActive();
        SupportMgr.Inst.Init(isDebug: false);
    }

    protected override void AddEvent()
    {
        // The event names the toggle but not its new state. The handler is assigned, not added, so
        // a toggle has one at a time, and undoing sets it to null.
        Switches(Ui.MusicToggle, BtnNameMusicBtn, SoundMgr.Inst.SwitchMusic);
        Switches(Ui.SoundToggle, BtnNameSoundBtn, SoundMgr.Inst.SwitchSound);
        Switches(Ui.VibrationToggle, BtnNameVibrationBtn, CommonHandler.DoUpdateVibration);
        Switches(Ui.NotificationToggle, BtnNameNotiBtn, PushMgr.Inst.SetPushActive);
        Wire(Ui.HelpCenterUIButton, () =>
        {
            Report(BtnNameHelpCenterBtn);
            SupportMgr.Inst.Show();
        });
        Wire(Ui.PrivacyPolicyUIButton, () => Runtime.Shell.OpenAddress(WebPages.Privacy));
        Wire(Ui.CloseBtnUIButton, CloseUI);
    }

    /// <summary>
    /// Serves the toggles and the help button; the privacy link and the close button report nothing
    /// here.
    /// </summary>
    static void Report(BtnClick.BtnNameEnum button) => AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceMenuDlg);

    // The click comes after the change, so switching sound off is silent and switching it on is heard.
    void Switches(UIToggle toggle, BtnClick.BtnNameEnum button, Action<bool> apply) => Undoable(
        () => toggle.ActionChange = isOn =>
        {
            Report(button);
            apply(isOn);
            SoundMgr.Inst.PlaySound(AudioIndex.Click);
            CommonHandler.Vibration(AmplitudeType.Medium);
        },
        () => toggle.ActionChange = null);
}
