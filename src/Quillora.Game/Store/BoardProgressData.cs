namespace Quillora.Game.Store;

/// <summary>What the main levels and the daily puzzle both keep of the board in play.</summary>
public abstract class BoardProgressData : IStoreData
{
    public int ComboIndex;

    /// <summary>The letters of the board that this progress belongs to.</summary>
    public string? LevelWord;

    /// <summary>-1 while it is not known.</summary>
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
    public int PurchaseFrequency;

    /// <summary>Resets only what both modes do; each spares some of the rest.</summary>
    public virtual void Reset()
    {
        AnswerCount = -1;
        OriginAnswer.Clear();
        ReplaceAnswer.Clear();
        Time = HintCount = RefreshCount = DartCount = FireworkCount = WrongCount = MaxComboCount = 0;
    }
}
