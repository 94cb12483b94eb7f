/*
 * Paints towns, walls and other landmarks out of a few shared pieces. Apart from the aqueduct,
 * each landmark is drawn as if lit from the right and multiplies its size by Sunward, which
 * mirrors it to suit the light. Masonry scatters blocks past the edges it is given, so its callers
 * clip to their outline first. Windows and doors go through Opening, which decides from the hour
 * whether they are lit.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

static class Buildings
{
    static readonly Pigment Stone = 0xE8CCA0, Tile = 0xC05A3C, Timber = 0x6A4430;

    /// <summary>A hill town: rows of houses that narrow towards a dome at the top.</summary>
    public static void Town(this Easel easel, float x, float y, float size, bool tiled = false)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        var chance = easel.Chance;
        easel.Tower(-96, -130, 38, 170);
        easel.Fill("M-44 -250C-52 -300 -6 -312 8 -330C22 -312 68 -300 60 -250Z", Ink.Across(0xB88430, 0xF4CC62));
        // At 116 wide this is over the limit below which House adds a small dome of its own, and
        // its top edge covers the foot of the big one.
        easel.House(8, -150, 116, 104, Stone, tiled: false);
        // Goes from the back row to the front, so that nearer houses cover the feet of those
        // behind. Row 3 stands 132 up and runs 136 to each side; row 0 stands on the point and
        // runs 340.
        for (int row = 3; row >= 0; row--)
        {
            float half = 340 - row * 68;
            for (float along = -half; along < half; along += chance.Between(62, 88))
            {
                if (chance.Around(1) > 0.62f)
                    easel.Cypress(along + 40, -row * 44, 0.56f);
                var wall = Stone.Mix(chance.Pick<Pigment>([0xFFF6E4, 0xFFF6E4, 0xDC9C70, 0xD8B080]), chance.Between(0.2f, 0.9f));
                easel.House(along + 20, -row * 44, chance.Between(58, 84), chance.Between(52, 84), wall, tiled);
            }
        }
    }

    /// <summary>Battlements with towers and a gate, to stand before a <see cref="Town"/> of the same size.</summary>
    public static void Wall(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        easel.Battlements(0, 30, 740, 74, Ink.Down(Stone.Shaded(0.14f), Stone.Shaded(0.34f)));
        // The two towers beside the gate, at 56 to either side, are 20 taller than the others.
        foreach (float tower in (float[])[-370, -214, -56, 56, 214, 370])
            easel.Tower(tower, 34, 50, Math.Abs(tower) < 60 ? 128 : 108);
        easel.Opening(0, 32, 40, 58);
    }

    public static void Cottage(this Easel easel, float x, float y, float size, bool snowy = false)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        Pigment wall = snowy ? 0xB47C58 : 0xF6E6C8, roof = snowy ? easel.Hour.Daylight.Mix(0xFFFFFF, 0.35f).Shining : Tile;
        easel.Fill(Shape.Box(-80, -52, 84, 54), wall.Shaded(0.28f));
        easel.Fill("M0 2V-52L34 -88L68 -52V2Z", wall);
        easel.Fill(Shape.Box(-36, -108, 13, 30), wall.Shaded(0.35f));
        easel.Stroke("M-88 -45H-4L34 -84L71 -45", Timber.Shaded(0.3f), 5);
        easel.Fill("M-90 -46L-52 -92H34L-4 -46Z", Ink.Down(roof, roof.Shaded(0.1f)));
        easel.Stroke("M-2 -49L34 -89L73 -48", roof, 6);
        easel.Opening(34, 2, 18, 34);
        easel.Opening(-58, -14, 13, 21);
        easel.Opening(-26, -14, 13, 21);
        if (snowy)
            easel.Stroke("M-30 -114q-14 -22 2 -40t-8 -44", Ink.Soft(Pigment.Wash(0xFFFFFF, 0.45f), 5), 10);
    }

    public static void Lighthouse(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        Shape shaft = "M-30 0L-18 -170H18L30 0Z";
        easel.Fill(shaft, Ink.Across(0xB4BCD4, 0xFFFFFF, 0xFFFFFF));
        using (easel.Inside(shaft))
            easel.Fill(Shape.Box(-30, -72, 60, 30) + Shape.Box(-30, -136, 60, 30), Ink.Across(0x9C3440, 0xE0564C, 0xE0564C));
        easel.Opening(2, 0, 15, 26);
        // The lamp glows faintly even by day, at 0.2, and more as Darkness grows.
        easel.Glow(0, -188, 150, Pigment.Light(0xFFE9A0, 0.2f + easel.Hour.Darkness));
        easel.Fill(Shape.Box(-13, -200, 26, 26), Pigment.Light(0xFFE9A0));
        easel.Stroke("M-25 -171H25M-23 -172v-12h46v12M-13 -172v-28M13 -172v-28M0 -218v-9", 0x38384C, 3);
        easel.Fill("M-20 -199L0 -220L20 -199Z", 0xC8443E);
    }

    public static void Aqueduct(this Easel easel, float top, float foot)
    {
        void Arcade(float y, float height, float span)
        {
            // Two piers and two radii make up a span: 72 gives a pier of 9.36 and a radius of
            // 26.64.
            float pier = span * 0.13f, radius = span / 2 - pier;
            Shape arches = "";
            for (float x = -span * 0.3f; x < Easel.Width + span; x += span)
            {
                // Each bay is 1 too wide, so that neighbours overlap without a seam. The crown of
                // the arch lies 20 below the top.
                arches += $"M{x} {y}h{span + 1}v{height}h{-pier - 1}V{y + 20 + radius}" +
                    $"a{radius} {radius} 0 0 0 {-2 * radius} 0V{y + height}H{x}Z";
            }
            // A dark copy, shifted away from the sun, shows inside the openings as the depth of
            // the stone.
            using (easel.At(-easel.Sunward * span * 0.07f, 0))
                easel.Fill(arches, Timber.Shaded(0.2f));
            easel.Fill(arches, Ink.Down(Stone.Mix(0x9C6448, 0.5f), 0x845848));
            using (easel.Inside(arches))
                easel.Masonry(0, y, Easel.Width, height);
            easel.Stroke($"M0 {y}H{Easel.Width}", Stone, 6);
        }

        Arcade(top, 84, 72);
        // There are three small bays to each large one. The large arches need a height of about
        // 100 (20 + 79.92), so foot must lie at least 184 below top.
        Arcade(top + 84, foot - top - 84, 216);
    }

    public static void Pyramid(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        easel.Fill("M-150 0L0 -170L150 0Z", 0xF0C080);
        easel.Fill("M-150 0L0 -170L44 0Z", 0x96604C);
        using var face = easel.Inside("M-150 0L0 -170L150 0Z");
        for (int course = -160; course < 0; course += 12)
            easel.Stroke($"M-150 {course}H150", Timber.Thin(0.14f), 1.5f);
    }

    /// <summary>A window or door, lamplit once the day fades.</summary>
    public static void Opening(this Easel easel, float x, float foot, float width, float height)
    {
        // The lamps come on at once at 0.3, but their glow grows with the dark, from 0.165 at that
        // point.
        bool lit = easel.Hour.Darkness >= 0.3f;
        if (lit)
            easel.Glow(x, foot - height / 2, height * 2, Pigment.Light(0xFFB450, 0.55f * easel.Hour.Darkness));
        easel.Fill(Shape.Arch(x, foot, width, height), lit ? Pigment.Light(0xFFD67E) : Timber.Shaded(0.3f));
    }

    static void House(this Easel easel, float x, float foot, float width, float height, Pigment wall, bool tiled)
    {
        float left = x - width / 2, top = foot - height;
        // Only narrow, flat-roofed houses get a dome. It is centred on the roof line, and the wall
        // painted next hides its lower half.
        if (!tiled && width < 66)
            easel.Dab(x, top, width * 0.36f, width * 0.36f, Ink.Across(wall.Shaded(0.3f), wall.Sunlit(0.2f)));
        easel.Fill(Shape.Box(left, top, width, height + 24), Ink.Down(wall, wall.Shaded(0.24f)));
        easel.Fill(Shape.Box(left, top, width * 0.26f, height + 24), wall.Shaded(0.9f).Thin(0.3f));
        if (tiled)
        {
            easel.Fill($"M{left - 5} {top + 2}l16 -19h{width - 22}l16 19Z",
                Ink.Across(Tile.Shaded(0.25f), Tile, Tile.Sunlit(0.15f)));
        }
        else
            easel.Stroke($"M{left} {top}h{width}", wall.Sunlit(0.4f), 3);
        // Windows begin past the shaded strip on the left: a house 80 wide has places at 35.2 and
        // 57.2, and chance leaves some blank.
        for (float along = width * 0.44f; along < width - 8; along += 22)
        {
            if (easel.Chance.Around(1) > -0.4f)
                easel.Opening(left + along, top + 30, 8, 15);
        }
    }

    static void Tower(this Easel easel, float x, float foot, float width, float height)
    {
        easel.Battlements(x, foot, width, height, Ink.Across(Stone.Shaded(0.4f), Stone.Shaded(0.08f), Stone));
        easel.Opening(x, foot - height + 42, 9, 20);
    }

    static void Battlements(this Easel easel, float x, float foot, float width, float height, Ink ink)
    {
        var outline = Shape.Box(x - width / 2, foot - height, width, height);
        // There is a merlon for every 18 or so, the first and last flush with the ends: a width of
        // 50 gives three, at 0, 19.5 and 39. The width must be at least 27, since a single merlon
        // would divide zero by zero.
        int merlons = (int)MathF.Round(width / 18);
        for (int merlon = 0; merlon < merlons; merlon++)
            outline += Shape.Box(x - width / 2 + merlon * (width - 11) / (merlons - 1), foot - height - 9, 11, 10);
        easel.Fill(outline, ink);
        using var _ = easel.Inside(outline);
        easel.Masonry(x - width / 2, foot - height, width, height);
    }

    static void Masonry(this Easel easel, float left, float top, float width, float height)
    {
        // One block to 420 square units puts 13 on a tower of 50 by 108. Each snaps to a course 9
        // high and, being 7 high itself, leaves a gap of 2.
        for (int block = 0; block < width * height / 420; block++)
        {
            var place = Shape.Box(left + easel.Chance.Between(-8, width), top + 9 * (int)easel.Chance.Between(0, height / 9), 17,
                7);
            easel.Fill(place, (block % 2 == 0 ? Timber : Stone.Sunlit(0.6f)).Thin(0.14f));
        }
    }
}
