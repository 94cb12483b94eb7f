/*
 * Scatters grass, corn and row crops over ground that is already painted, and supplies single
 * plants. Meadow, Wheat and Rows paint from the far side to the near one, so nearer plants overlap
 * those behind, and they enlarge plants towards the front. Rows leaves the drawing of a plant to a
 * callback, whose signature Lavender and Vine match. Flower and Grapes are parts of larger plants,
 * drawn in the coordinates their caller has set up.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

static class Plants
{
    /// <summary>Tufts of grass, and flowers among them, over the ground below a skyline.</summary>
    public static void Meadow(this Easel easel, Ridge ridge, int tufts, Pigment grass, params Pigment[] flowers)
    {
        var chance = easel.Chance;
        // The power of 1.4 crowds tufts towards the skyline: a draw of 0.5 lands about 38% of the
        // way down.
        var spots = Enumerable.Range(0, tufts).Select(_ => chance.Between(0, Easel.Width))
            .Select(x => new Vector2(x, float.Lerp(ridge[x] + 6, Easel.Height + 20, MathF.Pow(chance.Between(0, 1), 1.4f))));
        // Sorting reads the whole lazy sequence once, so the places are settled before the first
        // tuft is painted.
        foreach (var spot in spots.OrderBy(spot => spot.Y))
        {
            // Size follows the absolute height in the picture, not the ridge: the base scale is
            // 0.25 down to y = 1290 and reaches 1 at y = 1710.
            using var _ = easel.At(spot.X, spot.Y, Math.Max(0.25f, (spot.Y - 1150) / 560) * chance.Between(0.7f, 1.2f));
            var colour = chance.Around(1) > 0 ? grass.Sunlit(0.14f) : grass.Shaded(0.25f);
            for (int blade = -2; blade <= 2; blade++)
            {
                easel.Fill(Shape.Leaf(new(blade * 2, 0), new(blade * 6 + chance.Around(4), -chance.Between(14, 32)), 0.1f),
                    colour);
            }
            // The length is tested first, so Pick is not called on an empty list of flowers.
            if (flowers.Length > 0 && chance.Around(1) > 0)
                easel.Flower(chance.Around(8), -chance.Between(28, 44), chance.Pick(flowers), grass);
        }
    }

    /// <summary>Standing corn from a height down, its ears larger towards the front.</summary>
    public static void Wheat(this Easel easel, float top)
    {
        var chance = easel.Chance;
        Pigment gold = 0xE6B244;
        // The step uses the old size, and the size is then worked out from the new y: rows fall at
        // top, top + 9 and about top + 18.8, widening as they come forward. Running 120 past the
        // foot lets ears show whose stalks stand below the picture.
        for (float y = top, size = 0.25f; y < Easel.Height + 120; y += 36 * size, size = 0.25f + (y - top) / 400)
        {
            for (float x = -30; x < Easel.Width; x += chance.Between(10, 36) * size)
            {
                using var _ = easel.At(x, y + chance.Around(20 * size), size, chance.Between(0, 16));
                var colour = gold.Sunlit(chance.Between(0, 0.5f)).Mix(0x96581C, (y - top) / 1500 + chance.Around(0.1f));
                easel.Stroke("M-3 40Q-3 0 0 -40", colour.Mix(0x8A5A1C, 0.3f), 1.6f);
                Shape ear = Shape.Leaf(new(0, -68), new(0, -15), 0.3f);
                // Ten grains alternate 7.5 to either side, 3.6 apart, and join one shape so that
                // the ear needs a single fill.
                for (int grain = 0; grain < 10; grain++)
                    ear += Shape.Leaf(new(0, -36 - grain * 3.6f), new(grain % 2 * 15 - 7.5f, -12), 0.34f);
                easel.Fill(ear, colour);
                easel.Stroke("M-5 -60l-6 -26M5 -62l6 -26M-2 -76l-3 -24M3 -76l3 -22", colour.Thin(0.5f), 0.7f);
            }
        }
    }

    /// <summary>Rows that run to a vanishing point. Each plant is painted about its foot, and told how near it is.</summary>
    /// <param name="gap">How much nearer each plant of a row stands than the one behind it.</param>
    public static void Rows(this Easel easel, Ridge field, Vector2 vanishing, float spacing, float gap, Action<float> plant)
    {
        // Kept aside because the loop overwrites easel.Distance and must scale from the starting
        // value. Afterwards the easel stays at the distance of the last rank.
        float distance = easel.Distance;
        // Gap must be above zero, or near would not grow and the loop would not end. Going past 1
        // places feet below the picture whose plants still reach into it.
        for (float near = 0.08f; near < 1.25f; near *= 1 + gap)
        {
            // Falls to 0 from near = 0.625 onwards.
            easel.Distance = distance * Math.Max(0, 1 - near * 1.6f);
            for (int row = -30; row < 30; row++)
            {
                // The half keeps the vanishing point between two rows. As near grows, a row moves
                // away from it sideways and downwards in a straight line.
                float x = vanishing.X + (row + 0.5f) * spacing * near, y = float.Lerp(vanishing.Y, Easel.Height, near);
                // Skips plants above the skyline and those well outside the picture; the side
                // margin widens with near because nearer plants are larger.
                if (y < field[x] + 4 || Math.Abs(x - 540) > 540 + 200 * near)
                    continue;
                using var _ = easel.At(x + easel.Chance.Around(7 * near), y, near);
                plant(near);
            }
        }
    }

    public static void Lavender(this Easel easel, float near)
    {
        Pigment violet = 0x8658CC;
        easel.Dab(0, -26, 112, 60, Ink.Down(violet.Shaded(0.2f), violet.Shaded(0.45f), 0x2C4440));
        // The number of spikes grows with nearness, 38 at 0.08 and 194 at 1, while each one gets
        // slimmer, so a distant bush still looks full.
        for (int spike = 0; spike < 24 + 170 * near; spike++)
        {
            var (sin, cos) = MathF.SinCos(easel.Chance.Around(1.45f));
            float reach = easel.Chance.Between(0.4f, 1);
            var colour = violet.Mix(0xE0C0FF, reach * cos * easel.Chance.Between(0, 0.8f));
            easel.Fill(Shape.Leaf(new(sin * 108 * reach, -20 - cos * 66 * reach), new(sin * 18, -10 - cos * 20),
                0.3f - near * 0.12f), colour);
        }
    }

    public static void Vine(this Easel easel, float near)
    {
        easel.Dab(0, 0, 100, 20, Pigment.Wash(0x28301C, 0.2f));
        easel.Stroke("M0 0q-12 -24 0 -44t-4 -70M0 -60q-30 -10 -44 -50M2 -66q30 -10 44 -44", 0x4A3026, 10);
        foreach (var shoot in (Vector2[])[new(0, -172), new(-52, -134), new(52, -134)])
            easel.Foliage(shoot + easel.Chance.InDisc() * 12, new(56, 40), 0x58A040, 0.5f, 0.85f);
        foreach (int bunch in (int[])[-66, -8, 60])
            easel.Grapes(bunch + easel.Chance.Around(14), -easel.Chance.Between(100, 136));
    }

    public static void Reeds(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        for (int reed = 0; reed < 30; reed++)
        {
            float foot = easel.Chance.Around(70);
            var reach = new Vector2(foot * 0.5f + easel.Chance.Around(30), -easel.Chance.Between(90, 220));
            easel.Fill(Shape.Leaf(new(foot, 0), reach, 0.028f), ((Pigment)0x3E6C3C).Shaded(easel.Chance.Between(0, 0.5f)));
            // Six of the thirty reeds carry a brown head, laid between 80% and 94% of the way to
            // the tip.
            if (reed % 5 == 0)
            {
                easel.Stroke(Shape.Line([new Vector2(foot, 0) + reach * 0.8f, new Vector2(foot, 0) + reach * 0.94f]), 0x5C3A28,
                    8);
            }
        }
    }

    /// <summary>
    /// The stem bends from the origin of the tuft to (x, y), so y is negative for a flower that
    /// stands up.
    /// </summary>
    static void Flower(this Easel easel, float x, float y, Pigment petals, Pigment stem)
    {
        easel.Stroke($"M0 0Q0 {y / 2} {x} {y}", stem.Shaded(0.25f), 1.5f);
        for (int petal = 0; petal < 5; petal++)
            easel.Dab(x + 4.6f * MathF.Sin(petal * MathF.Tau / 5), y - 4 * MathF.Cos(petal * MathF.Tau / 5), 3.8f, 3.4f, petals);
        easel.Dab(x, y, 2.4f, 2.2f, 0xF0B030);
    }

    static void Grapes(this Easel easel, float x, float y)
    {
        // Works from the bottom up so that higher berries overlap lower ones. From row 0 to row 4
        // the counts are 2, 3, 3, 2 and 1, which tapers the bunch.
        for (int row = 4; row >= 0; row--)
        {
            int berries = row == 0 ? 2 : Math.Min(3, 5 - row);
            for (int berry = 0; berry < berries; berry++)
            {
                easel.Dab(x + (berry - (berries - 1) / 2f) * 12, y + row * 10.5f, 7, 7,
                    easel.Chance.Pick([0x5C2C88, 0x7C44A8, 0x9860C0]));
            }
        }
    }
}
