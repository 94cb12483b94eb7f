namespace Quillora.Game.Store;

/// <summary>The Bible garden.</summary>
public sealed class BibleCollectData : IStoreData
{
    public int BibleCount;

    /// <summary>Found in the current level and not yet added to the total.</summary>
    public int LevelBibleCount;

    /// <summary>Plants earned.</summary>
    public int CollectionOrder;

    /// <summary>Plants already shown grown in the garden.</summary>
    public int RealOrder;

    /// <summary>Growth already shown on the plant in progress.</summary>
    public int RealCount;

    public bool NewCollectPlants;
    public bool IsActivityLevel;
    public bool HasShowHelpGuide;
    public bool HasShowCollectGuide;
    public bool HasShowPlantGuide;

    /// <summary>Spares <see cref="RealCount"/>.</summary>
    public void Reset()
    {
        BibleCount = 0;
        LevelBibleCount = 0;
        CollectionOrder = 0;
        RealOrder = 0;
        NewCollectPlants = false;
        IsActivityLevel = false;
        HasShowHelpGuide = false;
        HasShowCollectGuide = false;
        HasShowPlantGuide = false;
    }
}
