namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class ShopRewardPage : GamePage<ShopRewardUI>;
