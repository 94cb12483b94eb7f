using Quillora.Game.Board.Model;
using Quillora.Game.Modes;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Board;

/// <summary>
/// A mode's board in play, and the rules that the main levels and the daily puzzle share: setting up and restoring (here),
/// judging swipes, and revealing cells. Where the two differ, a member is abstract or virtual.
/// </summary>
public abstract partial class PlayDateMgr
{
    readonly List<string> _finishWords = [];

    public PanelData PanelData { get; } = new();

    public GridData GridData { get; } = new();

    public List<ExtraData> Extras { get; } = [];

    /// <summary>No board is in play: before the first is set up, and from each win to the next set-up.</summary>
    public bool IsGameEnd { get; private set; } = true;

    /// <summary>The page must build its cells and tiles anew.</summary>
    public bool NeedRefreshView { get; private set; }

    public abstract BoardRecordData RecordData { get; }

    /// <summary>What the top bar shows over this board.</summary>
    public abstract TopState TopState { get; }

    /// <summary>-1 without a combo; each answer adds one.</summary>
    public int ComboIndex { get => Saved.ComboIndex; set => Saved.ComboIndex = value; }

    /// <summary>The letters of the level that the saved progress belongs to.</summary>
    public string? LevelWord { get => Saved.LevelWord; set => Saved.LevelWord = value; }

    public int AnswerCount { get => Saved.AnswerCount; set => Saved.AnswerCount = value; }
    public List<string> AnswerProgress => Saved.AnswerProgress;
    public List<string> ExtraProgress => Saved.ExtraProgress;
    public List<int> PropsFindWord => Saved.PropsFindWord;

    protected abstract BoardProgressData Saved { get; }

    /// <summary>The level to play now, if there is one.</summary>
    public abstract LevelConfig? Level { get; }

    /// <summary>Every valid word of the level: the grid's, then the extra ones.</summary>
    public abstract List<string> GetAllAnswers();

    /// <summary>The grid words and extra words found, in that order of events and each once.</summary>
    public List<string> GetFinishWord() => _finishWords;

    /// <summary>The grid words still to complete.</summary>
    public int CurRemainAnswers() => GridData.GetWords().Count + ExtraProgress.Count - _finishWords.Count;

    public bool IsAllAnswerFind() => GridData.GetGridCells().Values.All(cell => cell.IsFind);

    public bool CheckGameEnd() => IsGameEnd = IsAllAnswerFind();

    public void UpdateGameEnd(bool isGameEnd) => IsGameEnd = isGameEnd;

    public void UpdateNeedRefreshView(bool need) => NeedRefreshView = need;

    public void UpdatePurchaseFrequency() => RecordData.PurchaseFrequency++;

    /// <summary>Whether the saved progress belongs to the level to play now.</summary>
    public bool CheckSameConfig() =>
        Level is { } level && level.letter == LevelWord && (AnswerCount == -1 || AnswerCount == level.answer.Count);

    public virtual bool CheckRestore() =>
        CheckSameConfig() && AnswerProgress.Count + ExtraProgress.Count + PropsFindWord.Count > 0;

    /// <summary>Puts the level on the board, with the saved progress if that is the level's own.</summary>
    public void StartGame()
    {
        if (Level is not { } level)
            return;
        if (CheckRestore())
            RestoreGame(level);
        else
            NewGame(level);
        IsGameEnd = false;
    }

    /// <summary>Forgets the saved progress.</summary>
    public void ClearStore()
    {
        (LevelWord, AnswerCount) = ("", 0);
        AnswerProgress.Clear();
        ExtraProgress.Clear();
        PropsFindWord.Clear();
        Saved.OriginAnswer.Clear();
        Saved.ReplaceAnswer.Clear();
    }

    protected virtual void NewGame(LevelConfig level)
    {
        RecordData.CleanUp();
        ClearStore();
        (LevelWord, AnswerCount) = (level.letter, level.answer.Count);
        BuildBoard(level);
    }

    protected virtual void RestoreGame(LevelConfig level)
    {
        BuildBoard(level);
        if (Saved.OriginAnswer.Count == Saved.ReplaceAnswer.Count)
        {
            foreach (var (newWord, oldWord) in Saved.ReplaceAnswer.Zip(Saved.OriginAnswer))
                ExtraReplaceAnswer(newWord, oldWord, record: false);
        }
        foreach (string word in AnswerProgress)
            GetAnswerByWord(word)?.ForEach(cell => cell.SetFind(true, word, isRestore: true));
        foreach (var extra in Extras)
            extra.SetFind(ExtraProgress.Contains(extra.Word));
        foreach (var cell in PropsFindWord.Select(key => GridData.GetGridCells().GetValueOrDefault(key)).OfType<BoxData>())
        {
            cell.SetFind(true, cell.FindWord, isRestore: true);
            CheckFindWord(cell, isRestore: true);
        }
        AnswerProgress.ForEach(AddFinishWord);
        ExtraProgress.ForEach(AddFinishWord);
    }

    /// <summary>Lays the level out with nothing found.</summary>
    protected virtual void BuildBoard(LevelConfig level)
    {
        (ComboIndex, ChestBoxData, _chestBoxCount, NeedRefreshView) = (-1, null, 0, true);
        _finishWords.Clear();
        GridData.Init(level.col, level.row, level.answer, [.. level.GridWords().Except(level.answer)]);
        PanelData.SetLetters(level.letter);
        Extras.ForEach(StackFactory<ExtraData>.Recycle);
        Extras.Clear();
        level.extra.ForEach(AddExtra);
    }

    void AddExtra(string word)
    {
        var extra = StackFactory<ExtraData>.Create();
        extra.Init(word);
        Extras.Add(extra);
    }

    void AddFinishWord(string word)
    {
        if (!_finishWords.Contains(word))
            _finishWords.Add(word);
    }
}
