namespace Quillora.Game.Store;

public abstract class AbstractStoreRoot
{
    /// <summary>The version of the document that this was read from; 0 if it named none.</summary>
    public int Version;

    /// <summary>Makes every record that the document lacked.</summary>
    public abstract void Init();

    /// <summary>Puts every record back to a new player's.</summary>
    public abstract void Reset();
}
