using Quillora.Game.Services.Adverts.Pages;

namespace Quillora.Game.Shop.Pages;

public sealed class LoadingShopUI : WaitingUI
{
    // A purchase cannot be called off from here.
    public LoadingShopUI() : base("coin") => CloseBtnUIButton.Active = false;
}
