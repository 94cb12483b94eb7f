namespace Quillora.Game.Activities.Lutw;

/// <summary>In the order in which they light up, one to a stage.</summary>
public enum Continent
{
    NorthAmerica,
    SouthAmerica,
    Europe,
    Asia,
    Africa,
    Oceania,
    Antarctica,
}
