/*
 * Holds four switches that are on both after a reset and where a saved record lacks the key.
 */
namespace Quillora.Game.Store;

/// <summary>The player's switches.</summary>
public sealed class SettingsData : IStoreData
{
    public bool IsSoundOn = true;
    public bool IsMusicOn = true;
    public bool IsPushOn = true;
    public bool IsVibration = true;

    public void Reset()
    {
        IsSoundOn = true;
        IsMusicOn = true;
        IsPushOn = true;
        IsVibration = true;
    }
}
