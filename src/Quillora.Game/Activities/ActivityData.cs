namespace Quillora.Game.Activities;

/// <summary>When an activity runs, and for whom.</summary>
public abstract class ActivityData(ActivityType type, int unlockLevel)
{
    public ActivityType Type { get; } = type;

    /// <summary>How many main levels must have been won.</summary>
    public int UnlockLevel { get; } = unlockLevel;

    public abstract DateTime GetActivityCloseTime();

    public abstract bool CheckIsInTime();
}
