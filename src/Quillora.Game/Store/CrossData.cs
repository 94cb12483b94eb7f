namespace Quillora.Game.Store;

/// <summary>Progress through the main levels, and within the current one.</summary>
public sealed class CrossData : IStoreData
{
    public int LevelIndex;
    public int VerseSection;
    public int VerseLevel;
    public int ComboIndex;

    /// <summary>The letters of the level that the stored progress belongs to.</summary>
    public string? LevelWord;

    public int AnswerCount = -1;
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
    public int ExtraCollectCount;
    public int PurchaseFrequency;
    public bool ShouldAddOne;
    public bool ShouldAddTwo;

    /// <summary>Spares <see cref="PurchaseFrequency"/>.</summary>
    public void Reset()
    {
        LevelIndex = 0;
        VerseSection = 0;
        VerseLevel = 0;
        ComboIndex = -1;
        LevelWord = "";
        AnswerCount = -1;
        AnswerProgress.Clear();
        ExtraProgress.Clear();
        PropsFindWord.Clear();
        OriginAnswer.Clear();
        ReplaceAnswer.Clear();
        Time = 0;
        HintCount = 0;
        RefreshCount = 0;
        DartCount = 0;
        FireworkCount = 0;
        WrongCount = 0;
        MaxComboCount = 0;
        ExtraCollectCount = 0;
        ShouldAddOne = false;
        ShouldAddTwo = false;
    }
}
