/*
 * Paints ground as extension methods on an Easel, mostly by describing a skyline as a Ridge and
 * filling what lies beneath it. Hill, Range, Peak and Dune set easel.Distance before they paint
 * and leave it set, while Cliff, Rock, Lane and Mist work at the distance they find, so the order
 * of calls matters. Hill and Dune share Ground for their fill and bright rim, and Range and Peak
 * share Veil for their haze. A returned Ridge gives the height at any x, which is how Lane finds
 * its start. Y grows downwards, so a smaller y is higher up.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Ground. Each piece leaves the easel at its own distance, ready for what stands on it.</summary>
static class Land
{
    /// <param name="tilt">How much lower the right end lies than the middle.</param>
    public static Ridge Hill(this Easel easel, float y, float distance, Pigment colour, float tilt = 0, float swell = 34)
    {
        // The random choices are made here, outside the lambda, because Ridge calls its height
        // function again on each lookup. A draw inside it would make the crest and the indexer
        // disagree.
        var wander = easel.Chance.Wander(480, 1);
        float phase = easel.Chance.Between(0, MathF.Tau);
        // The tilt term is -tilt at x = 0, zero at x = 540 and +tilt at x = 1080, so a positive
        // tilt lowers the right end and raises the left.
        var ridge = new Ridge(x => y + tilt * (x / 540 - 1) + swell * 0.6f * (wander(x) + MathF.Sin(x / 190 + phase)));
        return easel.Ground(ridge, distance, colour);
    }

    /// <summary>
    /// Sets the easel's distance, fills the ridge from a lit crest down to shade, then lights its
    /// rim. The same ridge is handed back so that callers can chain on it.
    /// </summary>
    public static Ridge Ground(this Easel easel, Ridge ridge, float distance, Pigment colour)
    {
        easel.Distance = distance;
        float top = ridge.Crest.Min(point => point.Y);
        // Near-white ground gets cold blue shade and an almost white light, where other colours
        // are just lightened and darkened from themselves.
        bool snow = colour.Rgb.Z > 0.8f;
        var (lit, shade) = snow
            ? (colour.Mix(0xFFFFFF, 0.9f), colour.Mix(0x6C94DC, 0.5f))
            : (colour.Sunlit(0.18f), colour.Shaded(0.26f));
        // The gradient is squeezed with distance: it spans 330 below the highest point at distance
        // 0, and 30 at distance 1.
        easel.Fill(ridge.Ground, Ink.Down(lit, colour, shade).Between(top, top + 330 - 300 * distance));
        using var _ = easel.Inside(ridge.Ground);
        // The stroke is centred on the crest but clipped to the ground, so just the lower 7 of its
        // 14 shows and the sky stays untouched.
        easel.Stroke(Shape.Line(ridge.Crest), Ink.Soft(lit.Sunlit(0.35f).Thin(0.4f), 9), 14);
        return ridge;
    }

    /// <summary>A rough skyline whose foot is lost in mist.</summary>
    public static Ridge Range(this Easel easel, float y, float distance, Pigment colour, float height = 60, float tilt = 0)
    {
        var wander = easel.Chance.Wander(330, 5);
        var ridge = new Ridge(x => y + tilt * (x / 540 - 1) + height * wander(x));
        easel.Distance = distance;
        easel.Fill(ridge.Ground, colour);
        // The same shape is filled again with haze that thickens downwards and with distance: at
        // distance 0.5 its strength at the foot is 0.15 + 0.3 = 0.45.
        easel.Fill(ridge.Ground, easel.Veil(0.15f + distance * 0.6f).Between(y - height * 0.6f, y + 230));
        return ridge;
    }

    /// <summary>A mountain with a lit and a shaded face.</summary>
    /// <param name="snow">The share of its height that is white.</param>
    public static void Peak(this Easel easel, float x, float foot, float height, float distance, Pigment rock, float snow = 0)
    {
        var (crags, spine, drifts) = (easel.Chance.Wander(110, 4), easel.Chance.Wander(70, 3), easel.Chance.Wander(52, 2));
        float shoulder = x + easel.Chance.Pick([-1, 1]) * height * easel.Chance.Between(0.45f, 0.65f);
        float top = foot - height;
        // The skyline takes the higher of two outlines, the main slope and a spur around the
        // shoulder. The slope has fallen the full height at 1.35 heights from x, and its exponent
        // below 1 makes it steepest at the summit. Crags are scaled by the distance from x, so the
        // summit itself stays exactly at top.
        var ridge = new Ridge(at =>
        {
            float away = Math.Abs(at - x);
            float slope = height * MathF.Pow(away / (height * 1.35f), 0.86f);
            float spur = height * 0.27f + Math.Abs(at - shoulder) * 0.8f;
            return top + Math.Min(slope, spur) + crags(at) * Math.Min(away * 0.3f, height * 0.07f);
        });
        easel.Distance = distance;
        easel.Fill(ridge.Ground, rock);
        using var _ = easel.Inside(ridge.Ground);
        if (snow > 0)
        {
            var snowline = new Ridge(at => top + height * (snow + 0.09f * drifts(at)));
            // The polygon covers what lies above the snowline, up to the top of the picture; the
            // clip set above keeps the white on the mountain.
            easel.Fill(Shape.Polygon([.. snowline.Crest, new(Easel.Width, 0), new(0, 0)]), 0xFFFFFF);
        }

        float shadedEdge = easel.Sunward > 0 ? -8 : Easel.Width + 8;
        // The line between the faces starts at the summit and drifts away from the sun as it
        // descends. Its wobble grows from nothing to at most 36 times spine, reached 90 below the
        // top, so both faces meet in a clean point.
        var divide = Enumerable.Range(0, 110).Select(step => step * 8f).Select(down =>
            new Vector2(x - easel.Sunward * down * 0.12f + spine(down) * Math.Min(down * 0.4f, 36), top + down));
        var shade = Pigment.Wash(0x24387C, 0.34f);
        easel.Fill(Shape.Polygon([.. divide, new(shadedEdge, top + 880), new(shadedEdge, top)]), shade);
        easel.Fill(ridge.Ground, easel.Veil(0.8f).Between(top + height * 0.35f, foot + 40));
    }

    public static Ridge Dune(this Easel easel, float x, float y, float distance, Pigment sand)
    {
        // Drop is 210 at distance 0 and 40 at distance 1, and the other measures scale with it.
        // The sign of side points away from the sun, where the shaded face goes.
        float drop = 210 - 170 * distance, reach = drop * 1.3f, side = -easel.Sunward;
        var ridge = new Ridge(at => y + drop * (1 - MathF.Exp(-MathF.Pow(Math.Abs(at - x) / (reach * 1.7f), 1.35f))));
        easel.Ground(ridge, distance, sand);
        using var _ = easel.Inside(ridge.Ground);
        // The shaded face starts just above the crest, snakes down and runs 1200 sideways; the
        // clip trims what passes the skyline.
        easel.Fill(
            $"M{x} {y - 2}c{side * reach * 0.5f} {drop * 0.5f} {-side * reach * 0.9f} {drop * 0.6f} " +
            $"{-side * reach * 0.1f} {drop * 1.2f}s{side * reach} {drop * 0.6f} {side * reach * 3} {drop}" +
            $"H{x + side * 1200}V{y - 2}Z",
            Ink.Down(sand.Mix(0x6A2C48, 0.5f), sand.Mix(0x6A2C48, 0.3f).Thin(0.2f)));
        return ridge;
    }

    /// <summary>A flat-topped rock with banded, fluted sides.</summary>
    public static void Cliff(this Easel easel, float left, float right, float top, float foot, Pigment rock, Pigment? turf = null)
    {
        var (chance, height) = (easel.Chance, foot - top);
        var (edge, cap) = (chance.Wander(46, 3), chance.Wander(90, 3));
        // Takes down from 0 at the brow to 1 at the foot. Halfway the side stands out by about
        // 0.11 of the height, at the foot by 0.46, so most of the spread comes low down.
        float Flare(float down) => height * (0.12f * MathF.Sqrt(down) + 0.34f * MathF.Pow(down, 4));
        IEnumerable<Vector2> Side(float x, int outward) => Enumerable.Range(0, 41).Select(step => step / 40f).Select(down =>
            new Vector2(x + outward * Flare(down) + 9 * edge(down * height + x), top + 6 + down * (height - 6)));
        Vector2[] brow = [.. Enumerable.Range(1, 29).Select(step => float.Lerp(left, right, step / 30f))
            .Select(x => new Vector2(x, top + 5 * cap(x)))];
        // The left side is reversed to run upwards, so the points make one loop: up the left,
        // along the brow, down the right.
        var outline = Shape.Polygon([.. Side(left, -1).Reverse(), .. brow, .. Side(right, 1)]);
        easel.Fill(outline, Ink.Down(rock.Sunlit(0.15f), rock, rock.Shaded(0.22f)));

        using var _ = easel.Inside(outline);
        for (float y = top + 20; y < foot; y += chance.Between(18, 48))
        {
            easel.Stroke($"M{left - height} {y}L{right + height} {y + chance.Around(14)}", rock.Sunlit(0.5f).Thin(0.16f),
                chance.Between(3, 13));
        }
        for (float x = left - 20; x < right + 30; x += chance.Between(24, 60))
        {
            var reach = new Vector2((x - (left + right) / 2) / (right - left) * height * 0.3f,
                height * chance.Between(0.5f, 1.1f));
            easel.Fill(Shape.Leaf(new(x, top + chance.Between(-20, 50)), reach, chance.Between(0.03f, 0.09f)),
                rock.Shaded(0.7f).Thin(0.17f));
        }
        // The flank facing away from the sun is redrawn 46 further in, and the strip between it
        // and the outside is darkened.
        var flank = easel.Sunward > 0 ? Side(left + 46, -1) : Side(right - 46, 1);
        float beyond = easel.Sunward > 0 ? left - height : right + height;
        easel.Fill(Shape.Polygon([new(beyond, top - 20), .. flank, new(beyond, foot)]), rock.Shaded(0.8f).Thin(0.25f));
        if (turf is { } grass)
            easel.Stroke(Shape.Line([new(left - 30, top + 12), .. brow, new(right + 30, top + 12)]), grass, 34);
    }

    public static void Rock(this Easel easel, float x, float y, float size, Pigment stone)
    {
        // Multiplying by Sunward mirrors the stone, so that its pale facet, drawn on the right,
        // turns to the light.
        using var _ = easel.At(x, y, size * easel.Sunward);
        easel.Fill("M-62 0Q-60 -26 -40 -40L-8 -56Q8 -60 24 -50L50 -30Q62 -16 64 0Q0 10 -62 0Z",
            Ink.Down(stone, stone.Shaded(0.4f)));
        easel.Fill("M-8 -56Q8 -60 24 -50L50 -30Q58 -20 61 -9L22 -20L2 -38L-30 -45Z", stone.Sunlit(0.25f));
    }

    /// <summary>A track that comes over a skyline and winds to the foot of the picture.</summary>
    public static void Lane(this Easel easel, Ridge ridge, float x, Pigment dust)
    {
        float top = ridge[x] - 4;
        // Near runs from 0 at the skyline to 1 at the foot. The half-width grows from 16 to 166,
        // and the power of 1.5 keeps the far bends close together: near 0.5 is about 35% of the
        // way down.
        IEnumerable<Vector2> Verge(int side) => Enumerable.Range(0, 61).Select(step => step / 60f).Select(near => new Vector2(
            x + 130 * near * MathF.Sin(near * 7) + side * (16 + 40 * near + 110 * near * near),
            float.Lerp(top, Easel.Height, MathF.Pow(near, 1.5f))));
        using var _ = easel.Inside(ridge.Ground);
        easel.Fill(Shape.Polygon([.. Verge(-1), .. Verge(1).Reverse()]),
            Ink.Down(dust, dust.Mix(0x7C5438, 0.35f)) with { Blur = 1.5f });
    }

    /// <summary>A bank of mist lying across the picture.</summary>
    public static void Mist(this Easel easel, float y, float depth, float strength = 0.5f)
    {
        var mist = easel.Hour.Horizon.Mix(easel.Hour.Haze, 0.3f);
        easel.Fill(Shape.Box(0, y - depth, Easel.Width, depth * 2), Ink.Down(mist.Thin(0), mist.Thin(strength), mist.Thin(0)));
    }

    /// <summary>
    /// Haze that is clear at the top and reaches the given strength at the bottom. Callers place it
    /// with Between.
    /// </summary>
    static Ink Veil(this Easel easel, float strength)
    {
        var mist = easel.Hour.Horizon.Mix(easel.Hour.Haze, 0.55f);
        return Ink.Down(mist.Thin(0), mist.Thin(strength));
    }
}
