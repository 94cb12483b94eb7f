namespace Quillora.Game.Activities.Lutw;

/// <summary>The values of <see cref="ConfLutwRank.Type"/>. A racer of any other kind stands still.</summary>
public enum RacerKind
{
    /// <summary>Gains from one range at each level that the player wins.</summary>
    Fixed,

    /// <summary>Gains at each level too, from a range chosen by how far the player has come.</summary>
    Follower,

    /// <summary>Advances with the clock, up to a fixed cap and until the round ends.</summary>
    Timed,

    /// <summary>Advances with the clock, up to a cap drawn for the round.</summary>
    Capped,
}
