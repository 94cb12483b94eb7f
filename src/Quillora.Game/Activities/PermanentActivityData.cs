/*
 * Answers both time questions with constants, so no clock or schedule is consulted.
 */
namespace Quillora.Game.Activities;

/// <summary>Runs every day, and never closes.</summary>
public sealed class PermanentActivityData(int unlockLevel) : ActivityData(ActivityType.Permanent, unlockLevel)
{
    public override DateTime GetActivityCloseTime() => DateTime.MaxValue;

    public override bool CheckIsInTime() => true;
}
