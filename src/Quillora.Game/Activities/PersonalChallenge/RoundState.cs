namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>Where a round of the challenge stands. Saved by value.</summary>
public enum RoundState
{
    Running,
    WaitClaim,
    OutOfTime,
    WaitBegin,
}
