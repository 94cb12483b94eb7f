namespace Quillora.Game.Activities.Lutw;

/// <summary>What the world map's view and the painter of its sprites agree on.</summary>
public static class MapLayout
{
    /// <summary>Once round the world, and from pole to pole.</summary>
    public const int Width = 1280, Height = 640;

    /// <summary>The middle of each continent's sprites, from the middle of the map.</summary>
    public static readonly IReadOnlyList<Vector2> Centres =
        [new(-364, 150), new(-249, -70), new(103, 180), new(271, 120), new(64, 0), new(466, -80), new(260, -260)];

    /// <summary>The continents that glitter with extra lights once they are lit.</summary>
    public static readonly IReadOnlyList<Continent> Glittering = [Continent.Europe, Continent.Asia];
}
