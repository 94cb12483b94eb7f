namespace Quillora.Game.Board;

/// <summary>The statistics and the play clock of the board in play, read and written in its mode's saved record.</summary>
public abstract class BoardRecordData
{
    double _timeStart;
    bool _pause = true;

    /// <summary>Seconds of play. It grows only when the clock stops.</summary>
    public float Time { get => Saved.Time; set => Saved.Time = value; }

    public int HintCount { get => Saved.HintCount; set => Saved.HintCount = value; }
    public int RefreshCount { get => Saved.RefreshCount; set => Saved.RefreshCount = value; }
    public int DartCount { get => Saved.DartCount; set => Saved.DartCount = value; }
    public int FireworkCount { get => Saved.FireworkCount; set => Saved.FireworkCount = value; }
    public int WrongCount { get => Saved.WrongCount; set => Saved.WrongCount = value; }
    public int MaxComboCount { get => Saved.MaxComboCount; set => Saved.MaxComboCount = value; }
    public int PurchaseFrequency { get => Saved.PurchaseFrequency; set => Saved.PurchaseFrequency = value; }

    /// <summary>Wrong swipes in a row. Not saved.</summary>
    public int ContinuousWrong { get; set; }

    /// <summary>Touches of one tile in a row. Not saved.</summary>
    public int ContinuousSingleLetter { get; set; }

    protected abstract BoardProgressData Saved { get; }

    public void TimingStart()
    {
        if (_pause)
            (_pause, _timeStart) = (false, Clock.Elapsed);
    }

    public void TimingPause()
    {
        if (!_pause)
            Time += (float)(Clock.Elapsed - _timeStart);
        _pause = true;
    }

    public void ResetContinuousSingleLetter() => ContinuousSingleLetter = 0;

    /// <summary>For a new board.</summary>
    public void CleanUp()
    {
        Time = HintCount = RefreshCount = DartCount = FireworkCount = WrongCount = MaxComboCount = PurchaseFrequency = 0;
        ContinuousWrong = ContinuousSingleLetter = 0;
    }
}
