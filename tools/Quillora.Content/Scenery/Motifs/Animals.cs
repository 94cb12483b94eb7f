/*
 * Paints animals as extension methods on the easel, each taking a point and a size. Each moves the
 * easel to its point and draws in fixed local units, where up is negative. Far parts come first
 * and details last, so that each layer covers the joints of the one before. A negative size turns
 * an animal to face left, which Flock uses to vary its sheep.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Each stands on its point and faces right.</summary>
static class Animals
{
    static readonly Pigment Dark = 0x44363C;

    public static void Sheep(this Easel easel, float x, float y, float size, bool grazing = false)
    {
        using var _ = easel.At(x, y, size);
        Pigment wool = 0xFFFBF0;
        easel.Dab(0, 0, 44, 5, Dark.Shaded(0.6f).Thin(0.22f));
        easel.Stroke("M-23 -24l-2 23M-13 -24l1 23M13 -24l-1 23M22 -24l2 23", Dark, 5);
        // Thirteen curls on an ellipse of 28 by 15 give the fleece its bumpy edge, the first at
        // (28, -40). They are joined into one shape and filled once, so that the shading runs over
        // the whole fleece and not over each curl.
        var fleece = Shape.Oval(0, -40, 32, 19) + Shape.Oval(-40, -46, 6, 6);
        for (int curl = 0; curl < 13; curl++)
            fleece += Shape.Oval(28 * MathF.Cos(curl * MathF.Tau / 13), -40 + 15 * MathF.Sin(curl * MathF.Tau / 13), 10, 10);
        easel.Fill(fleece, Ink.Down(wool, wool, wool.Shaded(0.24f)));
        easel.Stroke("M-20 -44q4 6 10 2M-4 -33q5 5 10 0M2 -50q4 5 9 1", Dark.Thin(0.12f), 1.5f);

        // The head has its own axes within the body's. Grazing lowers them from -55 to -24 and
        // turns them by 62 instead of 24.
        using var head = easel.At(38, grazing ? -24 : -55, 1, grazing ? 62 : 24);
        easel.Fill("M-8 -8Q4 -13 17 -5Q23 0 17 5Q4 11 -7 7Z", Dark);
        easel.Fill(Shape.Oval(-7, -6, 7, 6) + Shape.Oval(0, -10, 6, 4.5f), wool);
        easel.Fill(Shape.Leaf(new(-2, -1), new(-13, 13), 0.42f), Dark.Sunlit(0.14f));
        easel.Dab(6, -2.5f, 2.2f, 2.2f, wool);
        easel.Dab(6.6f, -2.4f, 1.2f, 1.2f, Dark);
    }

    public static void Flock(this Easel easel, Ridge ridge, float from, float to, int count, float size)
    {
        // Each sheep keeps to the middle of its own slot: with four between 0 and 400, the second
        // lands between 130 and 170. Odd ones stand a further 54 times size below the ridge, which
        // makes two loose rows. A count of zero paints nothing.
        var spots = Enumerable.Range(0, count)
            .Select(index => float.Lerp(from, to, (index + easel.Chance.Between(0.3f, 0.7f)) / count))
            .Select((x, index) => new Vector2(x, ridge[x] + size * (30 + index % 2 * 54 + easel.Chance.Around(16))));
        // Sorting by y lets a nearer sheep cover the one behind. The sort needs all the spots
        // first, so their chance draws come before those for size and pose.
        foreach (var spot in spots.OrderBy(spot => spot.Y))
            easel.Sheep(spot.X, spot.Y, size * easel.Chance.Pick([1, 0.9f, -1, -0.75f]), grazing: easel.Chance.Around(1) > 0);
    }

    /// <summary>
    /// The rider is painted in any case; the parameter is only the colour of the robe.
    /// </summary>
    public static void Camel(this Easel easel, float x, float y, float size, Pigment rider)
    {
        using var _ = easel.At(x, y, size);
        Pigment hide = 0x8A5634;
        easel.Dab(0, 1, 60, 4, Dark.Thin(0.25f));
        easel.Stroke("M-24 -66L-20 -34L-12 -1M20 -66L17 -34L8 -2", hide.Shaded(0.25f), 5.5f);
        easel.Stroke("M-32 -68L-40 -36L-42 -1M24 -68L33 -36L35 -1", hide, 6);
        easel.Stroke("M-42 -82q-8 10 -7 28", hide, 3);
        easel.Fill("M-44 -76Q-42 -94 -24 -100Q-8 -124 10 -102Q24 -92 36 -88Q52 -86 53 -108" +
            "Q54 -126 66 -124L84 -118Q88 -110 80 -109L67 -109Q68 -70 34 -64L28 -46L18 -58Q0 -54 -20 -61L-38 -44Z", hide);
        easel.Fill("M-25 -101Q-6 -122 13 -101L12 -72H-24Z", 0xB83C3C);
        easel.Stroke("M-24 -73H12", 0xF0C050, 3);
        easel.Fill("M-20 -104Q-18 -134 -10 -142H0Q6 -130 6 -116L16 -104L14 -82H6L2 -100Z", rider);
        easel.Dab(-3, -147, 6.5f, 7, 0xB87C54);
        easel.Fill("M4 -150Q0 -158 -7 -156Q-14 -152 -16 -132L-6 -138L-4 -149Z", 0xFBF0DA);
        easel.Stroke("M4 -122Q44 -100 76 -112", Dark.Thin(0.7f), 1);
    }

    public static void Giraffe(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        Pigment coat = 0xF6C25A, patch = 0xB86C2C;
        easel.Stroke("M0 -190l-3 -20M11 -190l1 -20", patch, 5);
        easel.Stroke("M-9 -176L-26 0", patch, 7);
        // This is a neck and head that end flat 10 below the point, so something in front has to
        // hide the foot, as the hull does in Ark.
        easel.Fill("M-26 10L-8 -176Q-4 -198 16 -192L48 -174Q56 -160 42 -157L14 -162L16 10Z", coat);
        easel.Fill(Shape.Leaf(new(-3, -183), new(-24, -11), 0.4f), coat);
        // The patches swing between two columns 11 apart and drift 1 right at each step, with the
        // lean of the neck. Number 3 is at x = 11 - 8 + 3 = 6, y = -79.
        for (int spot = 0; spot < 7; spot++)
            easel.Dab(spot % 2 * 11 - 8 + spot, -16 - spot * 21, 7 - spot * 0.3f, 8, patch);
        easel.Dab(44, -166, 9, 9, coat.Sunlit(0.6f));
        easel.Fill(Shape.Oval(17, -179, 2.8f, 3.2f) + Shape.Oval(47, -168, 1.4f, 1.4f), Dark);
    }

    public static void Elephant(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        Pigment hide = 0x9CA4BE;
        // The body reaches 38 below the point and has no legs, so it too needs cover in front.
        easel.Dab(-40, -16, 60, 54, hide.Shaded(0.12f));
        easel.Stroke("M34 -58Q72 -46 78 -80Q80 -98 90 -104", hide, 17);
        easel.Dab(12, -62, 38, 37, hide);
        easel.Stroke("M32 -40q10 10 22 6", 0xFFFBF0, 5);
        easel.Fill("M0 -88Q-44 -108 -46 -64Q-42 -26 -14 -30Q6 -44 0 -88Z", hide.Shaded(0.2f));
        easel.Fill("M-7 -80Q-36 -94 -37 -64Q-34 -38 -17 -40Q-4 -52 -7 -80Z", 0xD4A8B8);
        easel.Dab(25, -70, 3.2f, 3.8f, Dark);
    }

    /// <summary>In flight about its point, with an olive sprig.</summary>
    public static void Dove(this Easel easel, float x, float y, float size)
    {
        using var _ = easel.At(x, y, size);
        var (white, shade) = (Pigment.Light(0xFFFFFF), Pigment.Light(0xD4DCF0));
        easel.Glow(0, -10, 150, Pigment.Light(0xFFF8DC, 0.5f));
        easel.Fill("M4 -4Q-6 -44 26 -76Q30 -58 26 -48Q32 -30 22 -6Z", shade);
        easel.Fill("M46 -12Q40 -26 28 -20Q16 -6 -6 -2Q-30 6 -72 2Q-64 10 -68 16Q-60 18 -60 26" +
            "Q-52 26 -48 34Q-36 20 -24 20Q34 32 42 -4Z", Ink.Down(white, white, shade));
        easel.Fill("M16 0Q12 -46 -52 -72Q-52 -56 -42 -50Q-50 -48 -46 -42Q-42 -34 -34 -32Q-40 -26 -26 -16Q-28 -6 -10 6Z", white);
        easel.Fill("M44 -15L55 -10L43 -7Z", Pigment.Light(0xF0A040));
        easel.Dab(37, -14, 1.7f, 1.7f, Dark);
        easel.Stroke("M50 -14Q56 4 70 16", 0x4C7C34, 1.6f);
        // The leaves step along the stem and alternate between two directions, forward and down.
        for (int leaf = 0; leaf < 5; leaf++)
        {
            easel.Fill(Shape.Leaf(new(54 + leaf * 3.6f, -4 + leaf * 5), leaf % 2 == 0 ? new(16, 2) : new(-4, 16), 0.36f),
                0x5C9C40);
        }
    }
}
