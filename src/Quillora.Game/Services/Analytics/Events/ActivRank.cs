/*
 * Sends activ_rank with the source as a text, such as dove_scr, and the rank as an integer.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The player's place in a race.</summary>
public sealed class ActivRank : TypedEvent
{
    public ActivRank(SourceEnum source, int rank)
        : base("activ_rank", ("source", source), ("rank", rank)) { }

    public enum SourceEnum { SourceDoveScr, SourceLightearthScr }
}
