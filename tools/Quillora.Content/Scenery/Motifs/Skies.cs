/*
 * Paints the sky and what hangs in it from the colours and figures of easel.Hour. Sky sets
 * easel.SunX and then works from back to front: gradient, stars, glow, wisps, disc, clouds. Its
 * first fill covers the whole picture, so it has to precede the rest of a scene. Cloud and Birds
 * can also be called on their own, while Disc, Stars and Wisp serve Sky alone.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

static class Skies
{
    /// <summary>The hour's sky, with its sun or moon, stars and clouds. Every picture starts with it.</summary>
    /// <param name="banks">How many heaped clouds stand over the horizon.</param>
    public static void Sky(this Easel easel, float horizon, float sunX, int banks = 0)
    {
        var (hour, chance) = (easel.Hour, easel.Chance);
        easel.SunX = sunX;
        // The gradient below reads four bands, so an hour with fewer would fail here.
        Pigment[] sky = [.. hour.Sky.Select(band => band.Shining)];

        // The pale bands keep low, so that the white cells of the grid stand out above them.
        var blend = Ink.Down(sky[0], sky[0].Mix(sky[1], 0.3f), sky[0].Mix(sky[1], 0.7f), sky[1].Mix(sky[2], 0.1f),
            sky[1].Mix(sky[2], 0.6f), sky[2].Mix(sky[3], 0.2f), sky[3]);
        easel.Fill(Shape.Box(0, 0, Easel.Width, Easel.Height), blend.Between(0, horizon - 30));
        easel.Stars(horizon);

        float sunY = horizon - hour.Elevation;
        easel.Glow(sunX, sunY, 620, hour.Horizon.Thin(hour.IsNight ? 0.45f : 0.7f));
        for (int wisp = 0; wisp < 7; wisp++)
        {
            // Wisps alternate between the left and right, and sink and strengthen in turn: by day
            // from 0.07 to 0.16.
            float x = (wisp % 2 == 0 ? 180 : 900) + chance.Around(260);
            easel.Wisp(x, float.Lerp(260, horizon - 220, wisp / 6f), (hour.IsNight ? 0.04f : 0.07f) + wisp * 0.015f);
        }
        // At an elevation of 0 the glow remains on the horizon but no disc is drawn.
        if (hour.Elevation > 0)
            easel.Disc(sunX, sunY);
        for (int bank = 0; bank < banks; bank++)
        {
            // Each cloud gets its own slot of the width and stays out of the slot's outer tenths.
            // With no banks the loop does not run, so nothing is divided by zero.
            float x = (bank + chance.Between(0.1f, 0.9f)) * Easel.Width / banks;
            // Clouds within 330 of a risen sun or moon are dropped, so fewer than banks may
            // appear.
            if (hour.Elevation == 0 || Math.Abs(x - sunX) > 330)
                easel.Cloud(x, horizon - (bank % 2 == 0 ? 90 : 230) + chance.Around(30), bank % 2 == 0 ? 1.25f : 0.7f);
        }
    }

    public static void Cloud(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        var white = easel.Hour.Cloud.Shining;
        var belly = white.Mix(easel.Hour.Haze, 0.3f);
        // The first layer is heaped 62 high, and the second, 22 high, thickens its base.
        for (int layer = 0; layer < 2; layer++)
        {
            Shape heap = "";
            float middle = easel.Chance.Around(90), height = 62 - layer * 40;
            // Each step is 1.15 radii, and radius is set in the body before the step reads it.
            // Puffs are 1.1 radii to each side, so neighbours overlap without gaps.
            for (float along = -210, radius; along <= 210; along += radius * 1.15f)
            {
                float rise = MathF.Exp(-along * along / 14000);
                radius = (15 + 36 * rise) * easel.Chance.Between(0.65f, 1.25f);
                heap += Shape.Oval(middle + along, -height * rise * easel.Chance.Between(0.6f, 1.1f), radius * 1.1f, radius);
                heap += Shape.Oval(middle + along, 12, radius * 2, radius);
            }
            var ink = Ink.Down(white.Thin(0.85f), belly.Thin(0.7f), belly.Thin(0));
            // The ink fades to nothing at 26, which dissolves the underside instead of leaving a
            // hard edge.
            easel.Fill(heap, ink.Between(-height - 40, 26) with { Blur = 1.2f });
        }
    }

    public static void Birds(this Easel easel, float x, float y, int count)
    {
        var ink = easel.Hour.Sky[0].Shaded(0.4f).Shining.Thin(0.6f);
        for (int bird = 0; bird < count; bird++)
        {
            // Integer division pairs the birds: 0 leads, 1 and 2 trail by 54, 3 and 4 by 108. Odd
            // ones go above and even ones below, forming a V that points left.
            float behind = (bird + 1) / 2 * 54, aside = behind * (bird % 2 == 0 ? 0.55f : -0.45f) + easel.Chance.Around(9);
            using var _ = easel.At(x + behind + easel.Chance.Around(12), y + aside, easel.Chance.Between(0.7f, 1.1f), -8);
            float beat = easel.Chance.Between(-10, -1);
            easel.Fill($"M-19 {beat}Q-7 -12 0 -1Q7 -12 19 {beat}Q7 -7 0 4Q-7 -7 -19 {beat}Z", ink);
        }
    }

    static void Disc(this Easel easel, float x, float y)
    {
        bool moon = easel.Hour.IsNight;
        float radius = moon ? 50 : 64;
        easel.Glow(x, y, radius * 4.5f, Pigment.Light(moon ? 0xDCEBFF : 0xFFF4CE, moon ? 0.6f : 0.95f));
        easel.Dab(x, y, radius, radius, Pigment.Light(0xFFFBE8));
        // The sun is finished here; the moon goes on to get four soft spots.
        if (!moon)
            return;
        foreach (var (across, down, size) in new[] { (-16, -14, 13), (14, 8, 10), (-8, 22, 7), (18, -22, 6) })
            easel.Dab(x + across, y + down, size, size, Ink.Soft(Pigment.Light(0xC8CCD8, 0.4f), 2));
    }

    static void Stars(this Easel easel, float horizon)
    {
        // No stars appear at a darkness of 0.3 or less, and about 294 at 1.
        for (int star = 0; star < 420 * (easel.Hour.Darkness - 0.3f); star++)
        {
            float x = easel.Chance.Between(0, Easel.Width), y = easel.Chance.Between(0, horizon * easel.Hour.Darkness);
            // The fourth power keeps most stars close to size 1; a draw must pass about 0.92 to
            // exceed 2.3 and earn a glow.
            float size = 1 + 1.8f * MathF.Pow(easel.Chance.Between(0, 1), 4);
            var light = Pigment.Light(0xFFF8E8, easel.Chance.Between(0.4f, 1) * (1 - 0.8f * y / horizon));
            easel.Dab(x, y, size, size, light);
            if (size > 2.3f)
                easel.Glow(x, y, 18, light.Thin(0.5f));
        }
    }

    static void Wisp(this Easel easel, float x, float y, float strength)
    {
        var chance = easel.Chance;
        for (int streak = 0; streak < 5; streak++)
        {
            var reach = new Vector2(chance.Between(260, 560), chance.Between(-22, -6));
            // Taking off half the reach centres the streak on its point.
            var start = new Vector2(x + chance.Around(130), y + chance.Around(26)) - reach / 2;
            easel.Fill(Shape.Leaf(start, reach, chance.Between(0.03f, 0.08f)),
                Ink.Soft(easel.Hour.Cloud.Shining.Thin(strength), 7));
        }
    }
}
