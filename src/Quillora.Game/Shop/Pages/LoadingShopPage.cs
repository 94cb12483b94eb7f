namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class LoadingShopPage : GamePage<LoadingShopUI>;
