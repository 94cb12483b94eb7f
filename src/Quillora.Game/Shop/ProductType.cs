namespace Quillora.Game.Shop;

/// <summary>The values of the product table's type column.</summary>
public static class ProductType
{
    public const int Package = 1;
    public const int RemoveAd = 2;
    public const int CoinPack = 3;
}
