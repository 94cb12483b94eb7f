namespace Quillora.Game.Store;

/// <summary>The props owned.</summary>
public sealed class PropsData : IStoreData
{
    public int ShuffleCount;
    public int DartCount;
    public int HintCount;
    public int FireworkCount;

    /// <summary>A copy that only the upgrade writes. The wallet is <see cref="CurrencyData.CoinNum"/>.</summary>
    public int CoinNum;

    public void Reset()
    {
        ShuffleCount = 0;
        DartCount = 0;
        HintCount = 0;
        FireworkCount = 0;
        CoinNum = 200;
    }
}
