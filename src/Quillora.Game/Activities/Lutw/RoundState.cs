namespace Quillora.Game.Activities.Lutw;

/// <summary>Where a round of the race stands. Saved by value.</summary>
public enum RoundState
{
    Running,
    WaitResult,
    WaitBegin,
}
