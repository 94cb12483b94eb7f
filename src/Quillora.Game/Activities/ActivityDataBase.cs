namespace Quillora.Game.Activities;

/// <summary>The open rule that the timed activities share: their own check, their schedule and their unlock level.</summary>
public abstract class ActivityDataBase
{
    ActivityData? _activityData;
    int _level;

    /// <summary>The result of the last <see cref="CheckIsOpen"/>. Neither time nor a won level changes it.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The last second before it closes.</summary>
    public DateTime EndTime => GetActivityCloseTime().AddSeconds(-1);

    /// <summary>What a countdown shows: negative on a day outside the schedule.</summary>
    public TimeSpan CloseTimeSpan => EndTime - Clock.Now;

    /// <param name="level">The main level index.</param>
    public virtual void Init(int level)
    {
        Messager.Add(MessageCmd.OnCrossDay, OnCrossDayCheck);
        Messager.Add(MessageCmd.MoveNextLevel, UpdateForLevel);
        _level = level;
        _activityData = InitActivityData();
    }

    public void CheckIsOpen()
    {
        // The own check comes first and always runs: it may end a round even on a closed day.
        IsOpen = CheckCustom() && CheckIsInTime() && CheckIsUnlock();
        OnCheckFinish();
    }

    public DateTime GetActivityCloseTime() => _activityData?.GetActivityCloseTime() ?? DateTime.MaxValue;

    public bool CheckIsInTime() => _activityData?.CheckIsInTime() ?? false;

    public bool CheckIsUnlock() => _level >= _activityData?.UnlockLevel;

    /// <summary>The activity's own condition for being open.</summary>
    protected virtual bool CheckCustom() => true;

    /// <summary>Makes the schedule, once.</summary>
    protected abstract ActivityData InitActivityData();

    /// <param name="day">Days since the date last seen.</param>
    protected virtual void OnCrossDay(int day) { }

    /// <summary>A main level was won.</summary>
    protected virtual void OnUpdateForLevel() { }

    /// <summary>Ends every open check, whatever its result.</summary>
    protected virtual void OnCheckFinish() { }

    void OnCrossDayCheck(int day)
    {
        CheckIsOpen();
        OnCrossDay(day);
    }

    void UpdateForLevel(int level)
    {
        _level = level;
        OnUpdateForLevel();
    }
}
