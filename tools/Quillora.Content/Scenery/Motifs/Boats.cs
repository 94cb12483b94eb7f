/*
 * Paints a sailing boat and an ark, each about a point on the waterline at y = 0. Both put the
 * hull in after whoever is on board, so that it hides what lies below the deck, and both get it
 * from Hull, which adds the planking. The boat takes its crew as a callback that draws in the
 * boat's own units, while the ark calls the animal painters itself.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Each floats on its point, its bow to the right.</summary>
static class Boats
{
    static readonly Pigment Wood = 0x96582E, Linen = 0xFFF6E2;

    /// <param name="crew">Paints those on board, about the boat's own origin, before the hull hides their feet.</param>
    public static void Boat(this Easel easel, float x, float y, float size, Action? crew = null)
    {
        using var _ = easel.At(x, y, size);
        // This is the reflection, which narrows and fades downwards. The first five rows have the
        // hull's dark wood; the rest have the sail's linen, moved 14 left. Row 11 lies at y = 68,
        // thinned to 0.5 - 0.385 = 0.115.
        for (int row = 0; row < 12; row++)
        {
            var colour = row < 5 ? Wood.Shaded(0.75f).Thin(0.55f - row * 0.07f) : Linen.Thin(0.5f - row * 0.035f);
            easel.Dab(easel.Chance.Around(9) - (row < 5 ? 0 : 14), 2 + row * 6, 92 - row * 6.5f, 2.6f, colour);
        }
        easel.Stroke("M14 -20V-196", Wood.Shaded(0.4f), 4);
        easel.Stroke("M14 -190L112 -48M-70 -250L-104 -46", Wood.Shaded(0.5f).Thin(0.6f), 0.8f);
        Shape sail = "M-68 -246Q20 -180 88 -84Q10 -100 -76 -74Q-42 -150 -68 -246Z";
        easel.Fill(sail, Ink.Across(Linen.Shaded(0.12f), Linen, Linen.Sunlit(0.5f)));
        using (easel.Inside(sail))
        {
            easel.Stroke("M-40 -230Q-14 -150 -40 -76M-6 -200Q14 -140 -4 -80M30 -160Q42 -120 34 -84", Wood.Thin(0.2f), 1);
            easel.Stroke("M-76 -90Q10 -114 88 -96", 0xC8543E, 7);
        }
        easel.Stroke("M-72 -250Q20 -182 94 -76", Wood.Shaded(0.3f), 3);
        easel.Stroke("M-76 -74L-90 -36", Wood.Shaded(0.5f), 0.8f);
        // The clip ends at y = -20, a little below the hull's edge at -26, so nothing of the crew
        // can show under the boat.
        using (easel.Inside(Shape.Box(-120, -120, 240, 100)))
            crew?.Invoke();
        easel.Hull("M-108 -50Q-92 -28 -50 -26H50Q96 -28 116 -54Q110 -12 78 0H-76Q-104 -12 -108 -50Z", top: -26, plank: 8);
        easel.Stroke("M-108 -50Q-92 -28 -50 -26H50Q96 -28 116 -54", Wood.Sunlit(0.3f), 3.5f);
        easel.Stroke("M-96 1H-20M10 1H104", Linen.Thin(0.5f), 1.6f);
        if (easel.Hour.IsNight)
            easel.Lantern(120, -40);
    }

    public static void Ark(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        easel.Giraffe(176, -110, 1.08f);
        easel.Giraffe(226, -100, 0.7f);
        easel.Elephant(-212, -116, -0.95f);
        easel.Fill(Shape.Box(-136, -236, 262, 140), Ink.Down(0xC08C50, 0xF0C888, 0xE4B470));
        for (int plank = -114; plank < 126; plank += 22)
            easel.Stroke($"M{plank} -236v140", Wood.Thin(0.25f), 1.5f);
        foreach (int window in (int[])[-88, -5, 78])
        {
            easel.Fill(Shape.Arch(window, -150, 42, 54), 0x4A2C28);
            easel.Stroke(Shape.Arch(window, -150, 42, 54), Wood, 5);
        }
        Shape roof = "M-166 -222L-116 -296H106L156 -222Z";
        easel.Fill(roof, Ink.Down(0xE0684A, 0xB4443A));
        using (easel.Inside(roof))
        {
            // Four rows of fifteen, with odd rows moved half a tile. Tile 16 is column 1 of row 1:
            // x = 24 - 180 + 12 = -144, y = 18 - 290 = -272.
            for (int tile = 0; tile < 60; tile++)
            {
                easel.Stroke($"M{tile % 15 * 24 - 180 + tile / 15 % 2 * 12} {tile / 15 * 18 - 290}q12 16 24 0",
                    Pigment.Wash(0x842C2C, 0.4f), 2);
            }
        }
        easel.Stroke("M-166 -222H156M-118 -296H108", 0x8C3830, 7);

        // Left open so that it serves twice: closed along the keel it is the hull, and alone it is
        // the rail.
        const string Gunwale = "M-316 -166Q-250 -112 -110 -110H110Q250 -112 322 -176";
        easel.Hull(Gunwale + "Q312 -20 200 44H-200Q-304 -20 -316 -166Z", top: -110, plank: 24);
        easel.Stroke(Gunwale, Wood.Sunlit(0.3f), 14);
        foreach (int port in (int[])[-190, -95, 0, 95, 190])
        {
            // The ports rise towards the ends with the curve of the hull: -62 in the middle, about
            // -72 at 190.
            float level = -62 - port * port / 3600f;
            easel.Dab(port, level, 19, 19, Wood.Sunlit(0.35f));
            easel.Dab(port, level, 13, 13, 0x3C2424);
        }
    }

    static void Hull(this Easel easel, Shape hull, float top, float plank)
    {
        easel.Fill(hull, Ink.Down(Wood.Sunlit(0.12f), Wood, Wood.Shaded(0.4f)));
        using var _ = easel.Inside(hull);
        // The plank height also sets how far a seam reaches: 24 gives 360 to each side, past the
        // ark's 322. It must be above zero, or the loop would never end.
        for (float y = top + plank; y < 40; y += plank)
        {
            easel.Stroke($"M{-plank * 15} {y - plank * 2}Q0 {y + plank * 2} {plank * 15} {y - plank * 2}",
                Wood.Shaded(0.7f).Thin(0.35f), plank / 9);
        }
    }

    static void Lantern(this Easel easel, float x, float y)
    {
        easel.Glow(x, y, 130, Pigment.Light(0xFFB450, 0.75f));
        easel.Stroke($"M{x - 4} {y - 14}L{x} {y - 6}", Wood.Shaded(0.6f), 1.5f);
        easel.Fill(Shape.Arch(x, y + 7, 10, 15), Pigment.Light(0xFFF0B8));
        // The reflection is measured from the boat's waterline and not from y, so hanging the lamp
        // higher leaves it in place.
        for (int row = 0; row < 12; row++)
        {
            easel.Dab(x + easel.Chance.Around(7), 8 + row * 8, easel.Chance.Between(8, 22), 1.6f,
                Pigment.Light(0xFFCC70, 0.8f - row * 0.06f));
        }
    }
}
