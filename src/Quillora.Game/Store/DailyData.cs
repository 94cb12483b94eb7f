namespace Quillora.Game.Store;

/// <summary>Today's puzzle and the picture album.</summary>
public sealed class DailyData : BoardProgressData
{
    public int Day;

    /// <summary>From 0 to 11.</summary>
    public int Month;

    public DateTime Date;
    public bool FinishTodayGame;
    public int ButterFlyCount;

    /// <summary>The key of the cell that the butterfly sits on; -1 for none.</summary>
    public int ButterFlyKey;

    public int StarCount;
    public int ImageIndex;
    public int ImageStar;
    public List<int> CollectImages = [];
    public bool CanShowButtonNew;
    public bool HasShowAlbumGuide;

    /// <summary>Spares the combo and the words and cells found.</summary>
    public override void Reset()
    {
        base.Reset();
        Day = 0;
        Month = 0;
        Date = Clock.Now;
        FinishTodayGame = false;
        ButterFlyCount = 0;
        ButterFlyKey = -1;
        StarCount = 0;
        ImageIndex = 0;
        ImageStar = 0;
        CollectImages.Clear();
        CanShowButtonNew = true;
        HasShowAlbumGuide = false;
        PurchaseFrequency = 0;
    }
}
