/*
 * Fills the guide dialog with translated texts when it is initialised; the claim and close buttons
 * both just close it.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class RewardQuizGuidePage : GamePage<RewardQuizGuideUI>
{
    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("171");
        Ui.InfoText.Text = LocaleMgr.Translate("172");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("173");
        Ui.ClaimUIButton.AddListener(CloseUI);
        Ui.CloseBtnUIButton.AddListener(CloseUI);
    }
}
