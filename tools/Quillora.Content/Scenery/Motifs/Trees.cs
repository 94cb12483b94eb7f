/*
 * Paints single trees and bushes on an easel, and spaces things out along a skyline. Each plant
 * opens a local origin at its foot with easel.At, so heights are negative numbers that its size
 * scales. The shapes are drawn for light from the right, and Sunward in the scale flips them when
 * it comes from the left. Tree, Bush and Cedar hand their leaves to Foliage, which covers a dark
 * base with small dabs. Set SunX, Hour and Distance beforehand. The random draws share the easel's
 * one Chance, so an added or moved draw changes the later ones for the same seed.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Each stands on its point and is about 200 tall at size 1.</summary>
static class Trees
{
    static readonly Pigment Bark = 0x54392E;

    /// <param name="leaf">How slender the leaves are: 1 for round ones and blossom, 0.4 for an olive's.</param>
    public static void Tree(this Easel easel, float x, float y, float size, Pigment leaves, float leaf = 0.75f)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        var chance = easel.Chance;
        // The ground shadow lies left of the foot, away from the light, and comes first so that
        // the trunk covers it.
        easel.Dab(-16, 1, 74, 8, leaves.Shaded(0.85f).Thin(0.22f));
        float bend = chance.Around(12);
        Vector2[] boughs =
            [new(-32, -166), new(24, -174), new(-66, -122), new(64, -130), new(-2, -132), new(-36, -106), new(42, -102)];
        // The spread makes an array at once. A lazy query would jitter the boughs anew in each
        // loop below, and the leaves would miss their branches.
        boughs = [.. boughs.Select(bough => bough + chance.InDisc() * 13)];
        easel.Fill(
            $"M-17 2Q-8 -4 {bend / 2 - 8} -26Q{bend - 8} -48 -6 -72H6Q{bend + 6} -48 {bend / 2 + 8} -26Q8 -4 18 2Z",
            Ink.Across(Bark.Shaded(0.4f), Bark.Sunlit(0.1f)));
        foreach (var bough in boughs)
            easel.Stroke($"M{bend * 0.4f} -56Q{bough.X * 0.2f} -84 {bough.X} {bough.Y}", Bark.Shaded(0.2f), 5.5f);
        foreach (var bough in boughs)
            easel.Foliage(bough, new Vector2(40, 28), leaves, size, leaf);
    }

    public static void Bush(this Easel easel, float x, float y, float size, Pigment leaves)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        // The top clump is painted first, so the two lower ones overlap it.
        foreach (var clump in (Vector2[])[new(0, -36), new(-36, -16), new(34, -14)])
            easel.Foliage(clump, new Vector2(38, 26), leaves, size, 0.75f);
    }

    public static void Cypress(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        Pigment green = 0x27583C;
        easel.Dab(-12, 1, 34, 4, green.Shaded(0.8f).Thin(0.25f));
        easel.Stroke("M0 0V-20", Bark, 6);
        easel.Fill("M0 -8C-32 -12 -22 -120 0 -214C22 -120 32 -12 0 -8Z", Ink.Across(green.Shaded(0.4f), green));
        for (int sprig = 0; sprig < 110 * size; sprig++)
        {
            float up = easel.Chance.Between(0, 1), side = easel.Chance.Around(1);
            var stalk = new Vector2(side * 20 * MathF.Sin(0.8f + 2.25f * up), -14 - 178 * up);
            // A side from 0 to 0.1 gives Shaded a negative share, which Mix clamps to 0: plain
            // green.
            easel.Fill(Shape.Leaf(stalk, new(side * 3, -17), 0.28f),
                side > 0.1f ? green.Sunlit(side * 0.2f) : green.Shaded(-side * 0.4f));
        }
    }

    public static void Fir(this Easel easel, float x, float y, float size, bool snowy = false)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        Pigment green = 0x1E5248;
        easel.Stroke("M0 0V-30", Bark, 8);
        for (int tier = 0; tier < 7; tier++)
        {
            // Tiers rise from the ground and overlap: tier 0 spans -18 to -68 and tier 1 spans -43
            // to -91, so each covers the tip of the one below.
            float half = 56 - tier * 7.3f + easel.Chance.Around(3), hem = -18 - tier * 25, top = hem - 50 + tier * 2;
            easel.Fill(Skirt(half, top, hem), Ink.Across(green.Shaded(0.4f), green.Sunlit(0.08f)));
            // Snow is narrower and ends 9 higher, which leaves a green rim. It draws no chance, so
            // the flag does not change the tree's shape.
            if (snowy)
                easel.Fill(Skirt(half * 0.84f, top, hem - 9), Ink.Across(0xAEC4E6, 0xFFFFFF, 0xFFFFFF));
        }

        static Shape Skirt(float half, float top, float hem) =>
            $"M0 {top}Q{half * 0.35f} {hem - 16} {half} {hem}l{-half * 0.34f} -2l{-half * 0.08f} 7" +
            $"l{-half * 0.32f} -5L0 {hem + 8}l{-half * 0.26f} -8l{-half * 0.32f} 5l{-half * 0.08f} -7" +
            $"L{-half} {hem}Q{-half * 0.35f} {hem - 16} 0 {top}Z";
    }

    public static void Cedar(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size * easel.Sunward);
        easel.Fill("M-11 3Q-3 -20 -2 -190H2Q4 -20 12 3Z", Bark.Shaded(0.3f));
        for (int tier = 0; tier < 9; tier++)
        {
            // Even tiers reach left and odd ones right. Tier 3 reaches about 45.5 to the right at
            // -111.5. The last still has 8 to spare against a jitter of 7, so it keeps its side.
            float reach = (tier % 2 * 2 - 1) * (68 - tier * 7.5f + easel.Chance.Around(7)), level = -62 - tier * 16.5f;
            easel.Stroke($"M0 {level + 20}Q{reach * 0.3f} {level + 4} {reach * 1.2f} {level + 2}", Bark.Shaded(0.3f), 3);
            easel.Foliage(new(reach * 0.8f, level), new(50 - tier * 2.8f, 6.5f), 0x24634A, size, 0.35f);
        }
    }

    public static void Palm(this Easel easel, float x, float y, float size, float lean)
    {
        // No Sunward here: a flip would turn the lean, whose sign alone picks the side.
        using var _ = easel.At(x, y, size);
        Pigment green = 0x2F7444, trunk = 0x7C5638;
        // The lean grows with the square of the height, so halfway up the trunk has moved only a
        // quarter of it.
        for (float up = 0; up < 1; up += 0.025f)
            easel.Dab(lean * up * up, -180 * up, 6.5f - 3 * up, 4, Ink.Down(trunk.Sunlit(0.1f), trunk.Shaded(0.35f)));
        for (int frond = 0; frond < 13; frond++)
        {
            // As 5 and 13 share no factor, each of the 13 angles comes up once, but out of order:
            // -6, -1, 4, -4. Colour lightens in painting order, so dark and light fronds mix
            // around the crown.
            var (sin, cos) = MathF.SinCos((frond * 5 % 13 - 6) * 0.34f + easel.Chance.Around(0.1f));
            float length = easel.Chance.Between(72, 90);
            var colour = green.Shaded(0.4f).Mix(green.Sunlit(0.1f), frond / 12f);
            Vector2 Rib(float along) => new(lean + sin * length * along, -180 - cos * length * along + 36 * along * along);
            for (float along = 0.06f; along < 1; along += 0.045f)
            {
                var (heading, width) = (Vector2.Normalize(Rib(along + 0.01f) - Rib(along)), 17 * MathF.Sin(0.4f + along * 2.4f));
                foreach (int side in (int[])[-1, 1])
                {
                    var reach = heading * 0.75f + new Vector2(-heading.Y, heading.X) * side * 0.6f + new Vector2(0, 0.35f);
                    easel.Fill(Shape.Leaf(Rib(along), reach * width, 0.2f), colour);
                }
            }
        }
    }

    /// <summary>Stands a number of things along a stretch of skyline, each given its x, y and size.</summary>
    public static void Along(this Easel easel, Ridge ridge, float from, float to, int count, float size, Action<float, float,
        float> plant)
    {
        for (int index = 0; index < count; index++)
        {
            // Each thing keeps to the middle of its own slot, so they stay in order. From 0 to
            // 1000 with a count of 4, index 1 lands between 275 and 475.
            float x = float.Lerp(from, to, (index + easel.Chance.Between(0.1f, 0.9f)) / count);
            plant(x, ridge[x] + size * easel.Chance.Between(14, 40), size * easel.Chance.Between(0.72f, 1.2f));
        }
    }

    /// <summary>A clump of leaves, lit from the upper right. The nearer it is, the more and the finer they are.</summary>
    public static void Foliage(this Easel easel, Vector2 middle, Vector2 spread, Pigment leaves, float size, float leaf)
    {
        // The canvas already scales by size, so this only sets detail. Size 1 gives a grain of 6.5
        // and 91 dabs for a 40 by 28 clump; size 4 gives 3.25 and 361.
        float grain = 6.5f / MathF.Sqrt(Math.Max(size, 0.5f));
        easel.Dab(middle.X, middle.Y + 2, spread.X * 0.86f, spread.Y * 0.82f, leaves.Shaded(0.26f));
        for (int dab = 0; dab < 3.4f * spread.X * Math.Max(spread.Y, 14) / (grain * grain); dab++)
        {
            var spot = easel.Chance.InDisc();
            float light = spot.X * 0.35f - spot.Y * 0.7f + easel.Chance.Around(0.25f);
            // The turn follows the clump's height: up to 56 degrees for a spread of 28, but 13 for
            // a cedar's flat 6.5, whose leaves stay nearly level.
            using var _ = easel.At(middle.X + spot.X * spread.X, middle.Y + spot.Y * spread.Y, 1,
                easel.Chance.Around(spread.Y * 2));
            easel.Dab(0, 0, grain, grain * leaf, light > 0 ? leaves.Sunlit(light * 0.36f) : leaves.Shaded(-light * 0.3f));
        }
    }
}
