/*
 * Holds the coin balance, which is 200 after Reset but 0 if a saved record lacks the key.
 */
namespace Quillora.Game.Store;

/// <summary>The coin wallet.</summary>
public sealed class CurrencyData : IStoreData
{
    public int CoinNum;

    public void Reset() => CoinNum = 200;
}
