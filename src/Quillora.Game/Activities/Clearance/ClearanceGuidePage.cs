/*
 * Explains the streak in a dialog whose texts are translated once in Init; the close button and
 * the OK button both just close it.
 */
namespace Quillora.Game.Activities.Clearance;

public sealed class ClearanceGuidePage : GamePage<ClearanceGuideUI>
{
    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("112");
        Ui.CompleteText.Text = LocaleMgr.Translate("110");
        Ui.EachText.Text = LocaleMgr.Translate("111");
        Ui.OkBtnUIButton.Text = LocaleMgr.Translate("84");
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.OkBtnUIButton, CloseUI);
    }
}
