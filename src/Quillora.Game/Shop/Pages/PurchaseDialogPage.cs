namespace Quillora.Game.Shop.Pages;

/// <summary>Confirms a purchase. The goods were granted before it opened, so it makes no difference how it is closed.</summary>
public abstract class PurchaseDialogPage<TUI> : GamePage<TUI> where TUI : PurchaseDialogUI
{
    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("80");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
    }

    protected override void AddEvent()
    {
        Wire(Ui.ClaimUIButton, CloseUI);
        Wire(Ui.CloseBtnUIButton, CloseUI);
    }
}
