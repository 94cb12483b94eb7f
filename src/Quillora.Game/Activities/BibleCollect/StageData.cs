namespace Quillora.Game.Activities.BibleCollect;

/// <summary>
/// The garden's two cursors: what has been earned, which moves when a level is won, and what has been shown ("real"),
/// which follows when the player visits the garden.
/// </summary>
public sealed class StageData
{
    /// <summary>Plants earned, and so the index of the one being earned.</summary>
    public int CollectionOrder => Data.CollectionOrder;

    /// <summary>Bibles towards the plant being earned.</summary>
    public int BibleCount => Data.BibleCount;

    /// <summary>Plants shown grown.</summary>
    public int RealOrder => Data.RealOrder;

    public int RealCount => Data.RealCount;

    public bool IsSameOrder => CollectionOrder == RealOrder;

    public bool IsSameCount => IsSameOrder && BibleCount == RealCount;

    static BibleCollectData Data => StoreRoot.Inst.BibleCollect;

    static int PlantCount => ConfBibleItem.Data.Count;

    /// <summary>At least 1. Past the last plant, the last plant's.</summary>
    public int GetNeedCount(int order) => Math.Max(ConfBibleItem.Get(Math.Min(order, PlantCount - 1))?.Count ?? 0, 1);

    /// <summary>Counts Bibles in. What a plant leaves over goes to the next.</summary>
    public void UpdateBibleCount(int count)
    {
        if (IsAllCollect())
            return;

        Data.BibleCount += count;
        while (BibleCount >= GetNeedCount(CollectionOrder))
            Data.BibleCount -= GetNeedCount(Data.CollectionOrder++);
    }

    public int GetAllBibleCount() => CountSince(0);

    /// <summary>Bibles that are earned and not yet shown as spent on a plant.</summary>
    public int GetUnUseBibleCount() => CountSince(RealOrder);

    public bool IsAllCollect() => CollectionOrder >= PlantCount;

    public bool IsAllPlant() => RealOrder >= PlantCount;

    public float RealCollectProgress() => IsAllPlant() ? 0 : (float)RealCount / GetNeedCount(RealOrder);

    /// <summary>One more plant has been shown grown.</summary>
    public void CollectItem() => (Data.RealOrder, Data.RealCount) = (RealOrder + 1, 0);

    public void SyncReal() => (Data.RealOrder, Data.RealCount) = (CollectionOrder, BibleCount);

    int CountSince(int order)
    {
        int count = BibleCount;
        for (; order < CollectionOrder; order++)
            count += GetNeedCount(order);
        return count;
    }
}
