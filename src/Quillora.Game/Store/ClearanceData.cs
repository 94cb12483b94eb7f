/*
 * Keeps three saved values for the streak; LastShowLevel is -1, not 0, both when made and when
 * reset.
 */
namespace Quillora.Game.Store;

/// <summary>The level-streak bonus.</summary>
public sealed class ClearanceData : IStoreData
{
    public int DayClearLevel;
    public bool HasShowGuide;
    public int LastShowLevel = -1;

    public void Reset()
    {
        DayClearLevel = 0;
        HasShowGuide = false;
        LastShowLevel = -1;
    }
}
