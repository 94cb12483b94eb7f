namespace Quillora.Game.Store;

/// <summary>What has been bought for good.</summary>
public sealed class ShopData : IStoreData
{
    public bool IsRemoveAd;
    public bool HasPurchased;

    public void Reset()
    {
        IsRemoveAd = false;
        HasPurchased = false;
    }
}
