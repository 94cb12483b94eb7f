/*
 * Paints lakes, rivers, swell, beaches and waterfalls over what is already on the easel. Lake
 * copies the finished picture above its line, tints it, then adds Ripples and, when the sun or
 * moon is in the picture, Glitter. River makes no copy: it fills a winding outline with the sky's
 * colours and clips Ripples to it. Wave and Beach fill everything below a wavering edge, so they
 * are painted from far to near. SunX and Hour must be set before Lake is called.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

static class Water
{
    /// <summary>Still water from a line down, mirroring all that has been painted above it.</summary>
    /// <param name="murk">How much of its own colour hides the reflection.</param>
    public static void Lake(this Easel easel, float line, Pigment colour, float murk = 0.25f)
    {
        var ripple = easel.Chance.Wander(0.7f, 2);
        // Two octaves can swing to 1.5, and 0.6 brings that to 0.9. Reflect needs a ripple within
        // 1 either way, or the shifted rows would bare the picture's sides. The square root
        // stretches the ripples towards the viewer.
        easel.Reflect(line, depth => 0.6f * ripple(MathF.Sqrt(depth) * 1.6f));
        // This stays set after the call, so later painting has the same haze until Distance is
        // changed.
        easel.Distance = 0.05f;

        // Under a low sun the water takes the sky's colours: its own blue would turn them grey.
        float glow = easel.Hour.Elevation > 0 ? 0.6f : 0;
        // The hour's light is applied here, and Shining stops the easel from applying it again
        // once sky colours are mixed in.
        var own = easel.Hour.Light(colour, 0.05f).Shining;
        var (far, near) = (own.Mix(easel.Hour.Sky[1], glow), own.Mix(easel.Hour.Sky[0], glow));
        // With the default murk, opacity runs from 0.25 at the line to 0.65 at the foot, so the
        // reflection is clearest far off.
        easel.Fill(Shape.Box(0, line, Easel.Width, Easel.Height - line), Ink.Down(far.Thin(murk), near.Thin(murk + 0.4f)));
        easel.Stroke($"M0 {line}H{Easel.Width}", easel.Hour.Horizon.Thin(0.4f), 2);
        easel.Ripples(line, 110);
        if (easel.Hour.Elevation > 0)
            easel.Glitter(line);
    }

    public static void Ripples(this Easel easel, float line, int count)
    {
        for (int ripple = 0; ripple < count; ripple++)
        {
            // The power crowds ripples towards the line: the middle draw, 0.54, gives about 0.35.
            // The same value lengthens the nearer ones.
            float near = MathF.Pow(easel.Chance.Between(0.08f, 1), 1.7f);
            float length = easel.Chance.Between(40, 120) * (0.5f + near * 1.4f);
            var start = new Vector2(easel.Chance.Between(-80, Easel.Width), float.Lerp(line, Easel.Height, near));
            easel.Fill(Shape.Leaf(start, new(length, 0), 0.022f),
                easel.Hour.Cloud.Shining.Thin(easel.Chance.Between(0.1f, 0.34f)));
        }
    }

    /// <summary>A river that winds from a point in the distance to the foot of the picture.</summary>
    public static void River(this Easel easel, float x, float top, float mouth, Pigment colour, Pigment bank)
    {
        Shape Course(float margin)
        {
            IEnumerable<Vector2> Side(int side) => Enumerable.Range(0, 161).Select(step =>
            {
                float near = step / 160f, middle = x + MathF.Sin(near * 11) * (50 + 190 * near) * Math.Min(1, near * 6);
                // Every course starts 8 to each side of its middle, whatever the margin. At the
                // foot the water's half width is mouth + 8, so mouth is about half the river's
                // width there.
                float half = 8 + (mouth + margin) * near * near + margin * near;

                // The banks part up and down as well, or the river would thin out where it runs sideways.
                float skew = MathF.Cos(near * 11) * near * near * (34 + margin / 2) * (1 - MathF.Pow(near, 8));
                return new Vector2(middle + side * half, float.Lerp(top, Easel.Height + 10, MathF.Pow(near, 1.9f)) - side * skew);
            });
            // The right side is reversed so that the outline runs down one bank and up the other
            // without crossing itself.
            return Shape.Polygon([.. Side(-1), .. Side(1).Reverse()]);
        }

        easel.Fill(Course(20), bank);
        var sky = easel.Hour.Sky;
        easel.Fill(Course(0),
            Ink.Down(easel.Hour.Horizon, sky[2].Shining, sky[1].Mix(colour, 0.2f).Shining, sky[0].Mix(colour, 0.3f).Shining));
        // Course draws no chance, so this clip matches the water just filled. It lasts to the end
        // of the method and cuts off ripples that fall on land.
        using var _ = easel.Inside(Course(0));
        easel.Ripples(top, 200);
    }

    /// <summary>A line of swell with a pale crest, covering all below it.</summary>
    public static void Wave(this Easel easel, float y, float height, Pigment colour)
    {
        var (wander, phase) = (easel.Chance.Wander(200, 2), easel.Chance.Between(0, MathF.Tau));
        // The root makes narrow peaks and broad troughs, and 1.06 keeps its argument above zero.
        // Height must not be zero, as it divides x.
        var crest = new Ridge(x => y + height * (0.6f * wander(x) + MathF.Sqrt(1.06f - MathF.Sin(x / (height * 2.4f) + phase))));
        easel.Fill(crest.Ground, Ink.Down(colour.Mix(0xC8F4F0, 0.3f), colour, colour.Shaded(0.2f)).Between(y, y + height * 9));
        easel.Stroke(Shape.Line(crest.Crest), Pigment.Wash(0xFFFFFF, 0.55f), height / 6);
    }

    public static void Beach(this Easel easel, float y, float tilt)
    {
        Pigment foam = 0xFFFFFF;
        Ridge Edge(float offset)
        {
            // Each call draws new lace, so two edges never run quite parallel, and the foam
            // between them swells and narrows. That is why the loop keeps one edge for both its
            // fill and its crest.
            var lace = easel.Chance.Wander(130, 3);
            return new Ridge(x => y + offset + tilt * (x / 540 - 1) + 34 * MathF.Sin(x / 210) + 11 * lace(x));
        }

        foreach (float offset in (float[])[-150, -84, -28])
        {
            var shallows = Edge(offset);
            easel.Fill(shallows.Ground, Pigment.Wash(0xA8F0DC, 0.26f));
            easel.Stroke(Shape.Line(shallows.Crest), foam.Thin(0.7f + offset / 300), 7 + offset / 40);
        }
        easel.Fill(Edge(0).Ground, foam.Thin(0.9f));
        easel.Fill(Edge(20).Ground, 0xCDB080);
        easel.Fill(Edge(62).Ground, Ink.Down(0xF0D8A2, 0xD2AA74) with { Blur = 4 });
    }

    public static void Fall(this Easel easel, float x, float top, float foot, float width)
    {
        Pigment white = 0xFFFFFF;
        // The foot is 20 wider than the lip on each side, and the last curve returns exactly to
        // the starting point.
        easel.Fill($"M{x - width / 2} {top}q{width / 2} -8 {width} 0q14 60 20 {foot - top}" +
            $"h{-width - 40}q6 {top - foot + 60} 20 {top - foot}Z", Ink.Down(0x7CC4E8, 0xBCE4F4, 0xF0FAFF));
        for (int streak = 0; streak < 70; streak++)
        {
            float side = easel.Chance.Around(1), length = easel.Chance.Between(70, 200);
            // The drop should be at least 200, the longest streak, or some would start above the
            // lip.
            float start = easel.Chance.Between(top, foot - length);
            easel.Fill(Shape.Leaf(new(x + side * width / 2, start), new(side * 7, length), 0.025f),
                streak % 3 == 0 ? 0x86C4E6 : white.Thin(0.7f));
        }
    }

    public static void Spray(this Easel easel, float x, float y, float width)
    {
        for (int puff = 0; puff < 26; puff++)
        {
            float size = easel.Chance.Between(14, 40);
            easel.Dab(x + easel.Chance.Around(width), y - easel.Chance.Between(0, 26), size * 1.4f, size,
                Ink.Soft(Pigment.Wash(0xFFFFFF, 0.4f), 9));
        }
    }

    static void Glitter(this Easel easel, float line)
    {
        // The reflection lies as far below the line as the sun or moon stands above the horizon.
        easel.Glow(easel.SunX, line + easel.Hour.Elevation, 260, easel.Hour.Horizon.Thin(0.6f));
        easel.Dab(easel.SunX, line + 220, 70, 190, Ink.Soft(easel.Hour.Horizon.Thin(0.3f), 40));
        for (int spark = 0; spark < 120; spark++)
        {
            // Sparks thicken near the line. Further down they grow longer, scatter wider and fade
            // from about 0.65 to 0.15.
            float near = MathF.Pow(easel.Chance.Between(0.05f, 1), 1.6f), length = easel.Chance.Between(24, 90) * (0.6f + near);
            var middle = new Vector2(easel.SunX + easel.Chance.Around(44 + 90 * near), line + 520 * near);
            easel.Fill(Shape.Leaf(middle - new Vector2(length / 2, 0), new(length, 0), 0.04f),
                Pigment.Light(0xFFF6D6, 0.65f - near * 0.5f));
        }
    }
}
