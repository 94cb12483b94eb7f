/*
 * Paints rainbows, auroras, sunbeams, a great star, falling flakes and fireflies over what is
 * already on the easel. All use shining pigments, so the hour's light and the haze leave their
 * colours as given; only Fireflies reads the hour, for its darkness. The methods do not depend on
 * each other, but each covers what came before, so where a call stands in a scene decides what is
 * in front.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>What the sky holds only now and then.</summary>
static class Weather
{
    public static void Rainbow(this Easel easel, float x, float y, float radius, float band, float strength)
    {
        Pigment[] spectrum = [0xF2565E, 0xFF9A4A, 0xFFE266, 0x74D67E, 0x54B4F0, 0x6A7CE4, 0xAC78DC];
        easel.Dab(x, y, radius - band * 8, radius - band * 8, Ink.Soft(Pigment.Light(0xFFFFFF, strength * 0.14f), 30));
        for (int ring = 0; ring < 61; ring++)
        {
            // Rings step inward by a ninth of the band. The outer seven at either rim fade in
            // sevenths: ring 0 has 1/7 of full strength and ring 6 all of it.
            float across = radius - ring * band / 9, edge = Math.Min(1, (Math.Min(ring, 60 - ring) + 1) / 7f);
            // Ring 25 is halfway between the third and fourth colours. The cap at 6 keeps ring 60
            // from reading past the last.
            var colour = spectrum[ring / 10].Mix(spectrum[Math.Min(6, ring / 10 + 1)], ring % 10 / 10f).Shining;
            // These are whole circles, so whatever should hide the lower half must be painted
            // later. Strokes are three steps wide and overlap, hence the low opacity.
            easel.Stroke(Shape.Oval(x, y, across, across), colour.Thin(strength * edge * 0.4f), band / 3);
        }
    }

    public static void Aurora(this Easel easel, float y)
    {
        for (int curtain = 0; curtain < 3; curtain++)
        {
            var (fold, pleats) = (easel.Chance.Wander(330, 2), easel.Chance.Wander(44, 3));
            var green = Pigment.Light(curtain == 1 ? 0x58D8E0 : 0x5CF2B0, 0.2f - curtain * 0.04f);
            // Strips are 15 wide but 5 apart, so about three overlap at any point and their faint
            // light adds up. Each blends over its own box, so the bright lower part follows the
            // folds.
            for (float x = -20; x < Easel.Width + 20; x += 5)
            {
                float hem = y - curtain * 190 + 70 * fold(x) + (x - 540) * (curtain * 0.1f - 0.26f);
                float height = 290 + 70 * pleats(x);
                var ink = Ink.Down(Pigment.Light(0x9A6CF0, 0), Pigment.Light(0x6C8CF0, 0.04f), green.Thin(0.35f), green,
                    green.Thin(0));
                easel.Fill(Shape.Box(x, hem - height, 15, height), ink with { Blur = 3 });
            }
        }
    }

    /// <summary>Shafts of light that fan down from a point.</summary>
    public static void Beams(this Easel easel, float x, float y, float degrees, float spread, float length, float strength)
    {
        var light = Pigment.Light(0xFFF4CC, strength);
        for (int beam = -3; beam <= 3; beam++)
        {
            // The seven beams reach about spread degrees to each side. A jitter of 0.3 of a step
            // cannot swap neighbours.
            using var _ = easel.At(x, y, 1, degrees + spread * (beam + easel.Chance.Around(0.3f)) / 3);
            float half = length * spread * easel.Chance.Between(0.0008f, 0.002f);
            easel.Fill($"M0 0L{half} {length}H{-half}Z", Ink.Down(light, light.Thin(0.7f), light.Thin(0)) with { Blur = 7 });
        }
    }

    public static void GreatStar(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        easel.Glow(0, 0, 460, Pigment.Light(0x9CB0FF, 0.55f));
        easel.Glow(0, 0, 170, Pigment.Light(0xFFEAB0));
        // The block ends the turn, so the larger star below stands upright.
        using (easel.At(0, 0, 1, 45))
            easel.Fill("M0 -56L8 -8L56 0L8 8L0 56L-8 8L-56 0L-8 -8Z", Pigment.Light(0xFFEFB8));
        easel.Fill("M0 -116L10 -10L92 0L10 10L0 190L-10 10L-92 0L-10 -10Z", Pigment.Light(0xFFFDF0));
        easel.Glow(0, 0, 50, Pigment.Light(0xFFFFFF));
    }

    /// <summary>Snow, petals or leaves in the air below a height.</summary>
    public static void Flurry(this Easel easel, float top, int count, Pigment colour, float roundness = 1)
    {
        var chance = easel.Chance;
        for (int flake = 0; flake < count; flake++)
        {
            using var _ = easel.At(chance.Between(0, Easel.Width), chance.Between(top, Easel.Height), 1, chance.Around(90));
            float size = chance.Between(1.6f, 4.2f);
            // A roundness of 0.5 makes a flake twice as long as it is thick; it must be above
            // zero.
            easel.Dab(0, 0, size / roundness, size, colour.Shining.Thin(chance.Between(0.35f, 0.85f)));
        }
    }

    public static void Fireflies(this Easel easel, float top, float bottom)
    {
        for (int fly = 0; fly < 26; fly++)
        {
            float x = easel.Chance.Between(0, Easel.Width), y = easel.Chance.Between(top, bottom);
            // By day the darkness is 0 and nothing shows, though the draws are still made.
            easel.Glow(x, y, easel.Chance.Between(12, 26), Pigment.Light(0xFFE27A, 0.7f * easel.Hour.Darkness));
            easel.Dab(x, y, 2, 2, Pigment.Light(0xFFF6C0, easel.Hour.Darkness));
        }
    }
}
