namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class ShopRemoveAdPage : GamePage<ShopRemoveAdUI>;
