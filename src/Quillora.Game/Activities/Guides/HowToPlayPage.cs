/*
 * Fills the three-step dialog with translated text each time it is prepared, and has the subclass
 * note that it was shown. Subclasses supply the keys of steps two and three.
 */
namespace Quillora.Game.Activities.Guides;

/// <summary>Explains a collecting activity in three steps. The first is the same for all.</summary>
public abstract class HowToPlayPage(string step2Key, string step3Key) : GamePage<HowToPlayUI>
{
    protected abstract void RecordShown();

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Ui.TitleText.Text = LocaleMgr.Translate("88");
        Ui.StepText1.Text = LocaleMgr.Translate("85");
        Ui.StepText2.Text = LocaleMgr.Translate(step2Key);
        Ui.StepText3.Text = LocaleMgr.Translate(step3Key);
        Ui.OkBtnUIButton.Text = LocaleMgr.Translate("84");
        // Recorded on opening, so it counts however the player leaves.
        RecordShown();
    }

    protected override void AddEvent()
    {
        // Both buttons do the same: they only close the page.
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.OkBtnUIButton, CloseUI);
    }
}
