namespace Quillora.Game.Shop.Pages;

// TODO
public sealed class CloseShopRewardPage : GamePage<CloseShopRewardUI>;
