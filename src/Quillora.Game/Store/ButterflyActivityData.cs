namespace Quillora.Game.Store;

/// <summary>Butterfly hatching.</summary>
public sealed class ButterflyActivityData : IStoreData
{
    public int ChrysalisCount;

    /// <summary>Found in the current level and not yet added to the total.</summary>
    public int LevelChrysalisCount;

    public List<int> ButterflyList = [];

    /// <summary>Hatched but not yet shown.</summary>
    public List<int> NewCollectButterflies = [];

    public int NewCollectButterfly;
    public bool HasShowHelpGuide;
    public bool HasShowHatchGuide;
    public bool IsActivityLevel;
    public int SceneIndex;
    public int LastRewardIndex = -1;

    public void Reset()
    {
        ChrysalisCount = 0;
        LevelChrysalisCount = 0;
        ButterflyList.Clear();
        NewCollectButterflies.Clear();
        NewCollectButterfly = 0;
        HasShowHelpGuide = false;
        HasShowHatchGuide = false;
        IsActivityLevel = false;
        SceneIndex = 0;
        LastRewardIndex = -1;
    }
}
