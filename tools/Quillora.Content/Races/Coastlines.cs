using System.Text.Json;
using Quillora.Game.Activities.Lutw;
using SkiaSharp;

namespace Quillora.Content.Races;

/// <summary>
/// The continents' shapes on the map, from the countries of the map package. The origin is the map's middle, y down.
/// </summary>
static class Coastlines
{
    // With this longitude in the middle, the map's edge runs through the Bering Strait.
    const float Middle = 11, Urals = 60;

    // Latitudes are drawn closer than longitudes, so that the round window cuts off less of the far north and south.
    const float Across = MapLayout.Width / 360f, Down = Across * 0.94f;

    /// <returns>One path for each <see cref="Continent"/>.</returns>
    public static SKPath[] Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Packages.Locate("world-atlas/countries-110m.json")));
        var root = document.RootElement;
        var arcs = Arcs(root);
        SKPath[] shapes = [.. MapLayout.Centres.Select(_ => new SKPath())];

        void Join(Continent continent, SKPath land) => shapes[(int)continent] = shapes[(int)continent].Op(land, SKPathOp.Union);

        foreach (var country in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            var outlines = country.GetProperty("arcs");
            JsonElement[] polygons =
                country.GetProperty("type").ValueEquals("Polygon") ? [outlines] : [.. outlines.EnumerateArray()];
            foreach (var ring in polygons.SelectMany(polygon => polygon.EnumerateArray()).Select(ring => Ring(ring, arcs)))
            {
                var continent = ContinentAt(Centre(ring));
                if (continent == Continent.Antarctica)
                    Join(continent, AroundThePole(ring));
                else if (country.GetProperty("properties").GetProperty("name").ValueEquals("Russia"))
                {
                    Join(Continent.Europe, Outline(ring).Op(Between(0, Urals + 0.3f), SKPathOp.Intersect));
                    Join(Continent.Asia, Outline(ring).Op(Between(Urals, 200), SKPathOp.Intersect));
                }
                else
                    Join(continent, Outline(ring));
            }
        }
        return shapes;
    }

    static Continent ContinentAt(Vector2 place) => (Longitude: place.X, Latitude: place.Y) switch
    {
        (_, < -60) => Continent.Antarctica,
        ( < -30, > 11) or ( < -78, > 7) => Continent.NorthAmerica,
        ( < -30, _) => Continent.SouthAmerica,
        ( > 110, < -10) or ( > 130, < 0) or ( > 60, < -40) => Continent.Oceania,
        ( < Urals, > 44) or ( < 30, > 35) => Continent.Europe,
        ( > 32, > 20) or ( > 44, > 12) or ( > 60, _) => Continent.Asia,
        _ => Continent.Africa,
    };

    /// <summary>The file shares borders between countries as arcs, each a run of steps on a grid.</summary>
    static Vector2[][] Arcs(JsonElement root)
    {
        static Vector2 Pair(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

        var transform = root.GetProperty("transform");
        var (scale, origin) = (Pair(transform.GetProperty("scale")), Pair(transform.GetProperty("translate")));
        return [.. root.GetProperty("arcs").EnumerateArray().Select(arc =>
        {
            var cell = Vector2.Zero;
            return arc.EnumerateArray().Select(step => (cell += Pair(step)) * scale + origin).ToArray();
        })];
    }

    /// <summary>Longitudes and latitudes that run on across the date line, on the side of it where the map has them.</summary>
    static Vector2[] Ring(JsonElement numbers, Vector2[][] arcs)
    {
        Vector2[] ring = [.. numbers.EnumerateArray().Select(number => number.GetInt32())
            .SelectMany(arc => arc >= 0 ? arcs[arc] : Enumerable.Reverse(arcs[~arc]))];
        for (int i = 1; i < ring.Length; i++)
            ring[i].X -= 360 * MathF.Round((ring[i].X - ring[i - 1].X) / 360);
        var shift = new Vector2(360 * MathF.Round((Centre(ring).X - Middle) / 360), 0);
        return [.. ring.Select(point => point - shift)];
    }

    static Vector2 Centre(Vector2[] ring) => (ring.Aggregate(Vector2.Min) + ring.Aggregate(Vector2.Max)) / 2;

    /// <summary>
    /// A coast that circles the pole is filled down to the map's edge, and repeated so that it has no end in sight.
    /// </summary>
    static SKPath AroundThePole(Vector2[] ring)
    {
        var turn = new Vector2(ring[^1].X - ring[0].X, 0);
        if (Math.Abs(turn.X) < 180)
            return Outline(ring);
        Vector2[] coast = [.. new[] { -turn, Vector2.Zero, turn }.SelectMany(shift => ring.Select(point => point + shift))];
        return Outline([.. coast, coast[^1] with { Y = -110 }, coast[0] with { Y = -110 }]);
    }

    static SKPath Between(float west, float east) => Outline([new(west, 90), new(east, 90), new(east, -90), new(west, -90)]);

    static SKPath Outline(Vector2[] ring) =>
        SKPath.ParseSvgPathData(
            Nature.Easel.Through(ring.Select(point => new Vector2((point.X - Middle) * Across, -point.Y * Down))) + "Z");
}
