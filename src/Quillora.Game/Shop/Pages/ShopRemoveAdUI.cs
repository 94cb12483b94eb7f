namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class ShopRemoveAdUI : BaseUI;
