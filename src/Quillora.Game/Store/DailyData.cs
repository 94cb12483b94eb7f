namespace Quillora.Game.Store;

/// <summary>Today's puzzle and the picture album.</summary>
public sealed class DailyData : IStoreData
{
    public int ComboIndex;

    /// <summary>The letters of the puzzle that the stored progress belongs to.</summary>
    public string? LevelWord;

    public int AnswerCount;
    public List<string> AnswerProgress = [];
    public List<string> ExtraProgress = [];

    /// <summary>The keys of the cells that props revealed.</summary>
    public List<int> PropsFindWord = [];

    /// <summary>Grid words replaced during play, in step with <see cref="ReplaceAnswer"/>.</summary>
    public List<string> OriginAnswer = [];

    public List<string> ReplaceAnswer = [];
    public float Time;
    public int HintCount;

    /// <summary>Shuffles used.</summary>
    public int RefreshCount;

    public int DartCount;
    public int FireworkCount;
    public int WrongCount;
    public int MaxComboCount;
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
    public int PurchaseFrequency;

    /// <summary>Spares the combo and the words and cells found.</summary>
    public void Reset()
    {
        AnswerCount = -1;
        OriginAnswer.Clear();
        ReplaceAnswer.Clear();
        Time = 0;
        HintCount = 0;
        RefreshCount = 0;
        DartCount = 0;
        FireworkCount = 0;
        WrongCount = 0;
        MaxComboCount = 0;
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
