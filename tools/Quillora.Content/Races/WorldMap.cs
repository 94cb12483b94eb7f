/*
 * Turns the coastlines into the sprites of a world map: the dark map, a lit picture and a glow for
 * each continent, sparkles for some, the shading of a globe, and two finished globes. Map
 * coordinates have their origin in the middle of the map, and the easel is moved there before
 * anything is drawn. A continent's index ties together its coastline, its centre in MapLayout and
 * its sprite names, so these must keep one order.
 */
using Quillora.Content.Nature;
using Quillora.Game.Activities.Lutw;
using SkiaSharp;

namespace Quillora.Content.Races;

/// <summary>The world by night, each continent as it is when lit, and what makes the flat map look round.</summary>
static class WorldMap
{
    const int Width = MapLayout.Width, Height = MapLayout.Height;

    // The two copies of the map overlap by this much, so that no seam shows between them.
    const int Overlap = 2;

    // From the north pole to the south: ice, forest, desert, jungle, and back.
    const string Climates = "fffdf0,f4f7d2,a9dc6a,8fd05a,ffdf7e,f7d569,6fc651,86cf58,f7d977,a5d868,d9eea0,fff6d0,ffffff";

    static readonly string Whole =
        $"M{-Width / 2 - Overlap} {-Height / 2}h{Width + 2 * Overlap}v{Height}h{-Width - 2 * Overlap}Z";

    /// <summary>
    /// As an iterator, this reads the coastlines when the caller starts to enumerate, and again on
    /// each new enumeration.
    /// </summary>
    public static IEnumerable<Sprite> Sprites()
    {
        var shapes = Coastlines.Read();
        yield return Easel.Paint("map", Width + 2 * Overlap, Height, easel =>
        {
            using var middle = easel.At(Width / 2 + Overlap, Height / 2);
            foreach (string land in shapes.Select(shape => shape.ToSvgPathData()))
            {
                easel.Line(land, "5f8fd855", 5, blur: 3);
                easel.Fill(land, "4b5f9c");
                easel.Line(land, "7388c4", 1.2f);
            }
        });
        foreach (var (index, shape) in shapes.Index())
        {
            yield return Around($"continent_{index}", index, shape, easel => Lit(easel, shape));
            yield return Around($"glow_{index}", index, shape, easel => easel.Fill(shape.ToSvgPathData(), "fffbe0", blur: 9));
        }
        foreach (int index in MapLayout.Glittering.Select(continent => (int)continent))
            yield return Around($"lights_{index}", index, shapes[index], easel => Glitter(easel, shapes[index]));
        // The 4 spare units on each side make room for the outer half of the rim, which is centred
        // on the radius.
        yield return Easel.Paint("earth_shade", Height + 8, Height + 8, easel =>
        {
            using var middle = easel.At(Height / 2 + 4, Height / 2 + 4);
            Shade(easel);
        });
        yield return Globe("icon_earth", 160, shapes);
        yield return Globe("img_earth", 360, shapes);
    }

    /// <summary>A sprite just large enough for a continent and its glow, with its middle where the layout expects it.</summary>
    static Sprite Around(string name, int index, SKPath shape, Action<Easel> paint)
    {
        const int Margin = 28;
        // The layout counts y upwards and the canvas downwards, hence the flip.
        var centre = MapLayout.Centres[index] * new Vector2(1, -1);
        var box = SKRect.Intersect(shape.Bounds, SKRect.Create(-Width / 2, -Height / 2, Width, Height));
        // Half the width is the greater distance from the centre to a side, so the centre stays in
        // the middle of the sprite however lopsided the land. With the centre at 100 and land from
        // 40 to 220, x is 120 + 28 = 148 and the sprite is 296 wide.
        int x = (int)Math.Max(centre.X - box.Left, box.Right - centre.X) + Margin;
        int y = (int)Math.Max(centre.Y - box.Top, box.Bottom - centre.Y) + Margin;
        return Easel.Paint(name, 2 * x, 2 * y, easel =>
        {
            using var map = easel.At(x - centre.X, y - centre.Y);
            using var edges = easel.Inside(Whole);
            paint(easel);
        });
    }

    static void Lit(Easel easel, SKPath shape)
    {
        string land = shape.ToSvgPathData();
        easel.Line(land, "ffd76a99", 9, blur: 6);
        using (easel.Inside(land))
        {
            // Fills the whole map through the clip, so that the climates keep their latitude from
            // one continent to the next.
            easel.Fill(Whole, Climates);
            foreach (var (x, y) in Places(easel, shape, 160))
                easel.Oval(x, y, easel.Between(8, 22), easel.Between(5, 10), easel.OneOf("3f9e4638", "fff0a850"), blur: 4);
        }
        easel.Line(land, "fff6cf", 1.6f);
        foreach (var (x, y) in Places(easel, shape, 90))
        {
            easel.Dot(x, y, 5, "fff7c0b0", blur: 3);
            easel.Dot(x, y, 1.5f, "ffffff");
        }
    }

    static void Glitter(Easel easel, SKPath shape)
    {
        // Tries that fall in the sea are dropped, so the number of stars depends on how much of
        // its bounds the continent fills.
        foreach (var (x, y) in Places(easel, shape, 26))
            Heavens.Star(easel, x, y, easel.Between(7, 14));
    }

    /// <summary>Those of so many chance places in the shape's bounds that are on land.</summary>
    static IEnumerable<(float X, float Y)> Places(Easel easel, SKPath shape, int tries) => Enumerable.Range(0, tries)
        .Select(_ =>
            (X: easel.Between(shape.Bounds.Left, shape.Bounds.Right), Y: easel.Between(shape.Bounds.Top, shape.Bounds.Bottom)))
        .Where(place => shape.Contains(place.X, place.Y));

    static void Shade(Easel easel)
    {
        const int Radius = Height / 2;
        using (easel.Inside(Heavens.Circle(0, 0, Radius)))
        {
            // This band's inner edge is 21 beyond the radius, but its centre lies about 52 to the
            // upper left. Before the blur it therefore reaches some 31 inside the globe at the
            // lower right and misses it at the upper left.
            easel.Line(Heavens.Circle(-34, -40, Radius + 76), "0a1244b0", 110, blur: 36);
            easel.Oval(-120, -150, 120, 90, "ffffff26", blur: 44);
            easel.Line(Heavens.Circle(0, 0, Radius), "8fd0ffc0", 20, blur: 11);
        }
        easel.Line(Heavens.Circle(0, 0, Radius), "c9e9ff", 4);
    }

    static Sprite Globe(string name, int size, SKPath[] shapes) => Easel.Paint(name, size, size, easel =>
    {
        using var middle = easel.At(size / 2f, size / 2f, scale: size / (Height + 12f));
        using (easel.Inside(Heavens.Circle(0, 0, Height / 2)))
        {
            easel.Dot(0, 0, Height / 2, "*45a6ee,2a6fd0");
            // Moves and enlarges the continents only. It ends with the block, so that Shade works
            // about the globe's middle again.
            using var closer = easel.At(40, 50, scale: 1.2f);
            foreach (var shape in shapes)
                Lit(easel, shape);
        }
        Shade(easel);
    });
}
