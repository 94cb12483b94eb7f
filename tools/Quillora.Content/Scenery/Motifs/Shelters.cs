/*
 * Paints a tent, a camp fire and a stable, each in local coordinates with the origin on the ground
 * at its middle. Light comes first as glows on and above the ground, and the solid parts are then
 * laid over it from back to front. Tent follows the hour's darkness, while Fire and Stable do not
 * consult it. Stable calls on Kneeling and Figure for its people.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Where travellers spend the night.</summary>
static class Shelters
{
    static readonly Pigment Timber = 0x5A3828;

    public static void Tent(this Easel easel, float x, float y, float size, Pigment stripe)
    {
        using var _ = easel.At(x, y, size);
        Shape cloth = "M-130 0L-108 -62Q-66 -74 -40 -116Q0 -96 44 -120Q70 -76 112 -62L132 0Z";
        easel.Dab(0, 2, 160, 10, Timber.Shaded(0.7f).Thin(0.3f));
        easel.Stroke("M-108 -62L-168 2M112 -62L170 2M-40 -116v-12M44 -120v-12", Timber, 2.5f);
        easel.Fill(cloth, Ink.Down(0xFFF0D4, 0xD8B890));
        // The clip has its own block because the glow and the doorway that follow must not be cut
        // to the cloth.
        using (easel.Inside(cloth))
        {
            for (int band = -3; band <= 3; band++)
                easel.Stroke($"M{band * 20} -130Q{band * 33} -70 {band * 39} 4", stripe, 13);
            easel.Fill("M-140 -60Q0 -76 140 -60V4H-140Z", Timber.Shaded(0.5f).Thin(0.22f));
        }
        // The lamp's glow grows steadily with darkness, but the doorway switches from plain timber
        // to lit at 0.3.
        easel.Glow(0, -22, 130, Pigment.Light(0xFFA850, 0.6f * easel.Hour.Darkness));
        easel.Fill("M-36 0Q-8 -26 0 -67Q8 -26 36 0Z", easel.Hour.Darkness >= 0.3f ? Pigment.Light(0xFFC870) : Timber);
    }

    public static void Fire(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        easel.Dab(0, 4, 170, 34, Ink.Soft(Pigment.Light(0xFF9A48, 0.4f), 22));
        easel.Glow(0, -24, 240, Pigment.Light(0xFF9440, 0.7f));
        easel.Fill("M-22 0Q-34 -24 -16 -44Q-14 -32 -8 -32Q-12 -58 6 -80Q6 -56 18 -42Q22 -44 22 -52Q38 -22 22 0Z",
            Ink.Down(Pigment.Light(0xFF7A38), Pigment.Light(0xFFB844)));
        easel.Fill("M-11 0Q-18 -18 2 -42Q20 -16 11 0Z", Pigment.Light(0xFFF0A8));
        // The logs come after the flames, so they cross in front of them.
        easel.Stroke("M-32 8L26 -2M-26 -2L32 8", Timber, 9);
        for (int spark = 0; spark < 9; spark++)
            easel.Dab(easel.Chance.Around(26), -easel.Chance.Between(76, 170), 1.5f, 2, Pigment.Light(0xFFCC70, 0.8f));
    }

    /// <summary>The stable, with Mary and Joseph at the manger.</summary>
    public static void Stable(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        easel.Dab(0, 14, 250, 40, Ink.Soft(Pigment.Light(0xFFB458, 0.55f), 22));
        easel.Glow(0, -80, 380, Pigment.Light(0xFFB050, 0.6f));
        Shape room = "M-140 0V-140L0 -216L140 -140V0Z";
        easel.Fill(room, Ink.Down(Pigment.Light(0xB8642C), Pigment.Light(0xF0A848)));
        // Planks are drawn to a fixed height of 220 and cut to the gable by this clip. It ends
        // before the floor, posts and roof, which reach beyond the room.
        using (easel.Inside(room))
        {
            for (int plank = -120; plank < 140; plank += 30)
                easel.Stroke($"M{plank} 0V-220", Pigment.Light(0x8A4820, 0.25f), 2);
            easel.Glow(0, -50, 210, Pigment.Light(0xFFF6C8));
        }
        easel.Fill("M-156 6Q0 -22 156 6Q0 24 -156 6Z", Pigment.Light(0xE8B04C));
        easel.Stroke("M-140 4V-140M140 4V-140M-140 -104L-98 -160M140 -104L98 -160", Pigment.Light(0x4A2A28), 12);
        easel.Fill("M-186 -112L0 -212L186 -112L178 -142L0 -244L-178 -142Z",
            Ink.Down(Pigment.Light(0xB08C58), Pigment.Light(0x644438)));
        // Straw follows the slope of the roof: stalks start near -234 at the ridge and -135 at the
        // ends, leaning outwards by up to about 16.
        for (float along = -180; along <= 180; along += 5)
        {
            var stalk = new Vector2(along, -234 + Math.Abs(along) * 0.55f + easel.Chance.Around(7));
            easel.Fill(Shape.Leaf(stalk, new(along / 11, 26), 0.1f),
                Pigment.Light(easel.Chance.Pick([0xC8A060, 0x8C6844]), 0.8f));
        }

        easel.Stroke("M-22 4L18 -28M22 4L-18 -28", Pigment.Light(0x6A3C24), 6);
        easel.Fill("M-34 -40H34L24 -18H-24Z", Pigment.Light(0x8A5230));
        easel.Stroke("M-35 -40H35", Pigment.Light(0xE0A030), 6);
        // The pale halo goes down first, then the wrappings, then the face on top of both.
        easel.Dab(-16, -52, 16, 16, Pigment.Light(0xFFFFFF, 0.8f));
        easel.Dab(6, -47, 22, 9, Ink.Down(Pigment.Light(0xFFFFFF), Pigment.Light(0xDCD0C4)));
        easel.Dab(-16, -52, 9, 9, Pigment.Light(0xE8B088));
        // These two are placed in the stable's coordinates, as its At is still open, so they scale
        // with it. The negative size turns the second to face the manger.
        easel.Kneeling(-70, 4, 0.74f, Pigment.Light(0x3C6CB8));
        easel.Figure(80, 4, -0.72f, Pigment.Light(0x8C4A34));
    }
}
