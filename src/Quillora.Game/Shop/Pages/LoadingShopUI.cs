namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class LoadingShopUI : BaseUI;
