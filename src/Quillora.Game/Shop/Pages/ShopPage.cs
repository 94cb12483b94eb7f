namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class ShopPage : GamePage<ShopUI>;
