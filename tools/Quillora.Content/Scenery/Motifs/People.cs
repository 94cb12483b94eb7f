/*
 * Draws two robed figures from fixed outlines, each in its own coordinates with the origin on the
 * ground at (x, y). Parts are painted from back to front, so the order of the calls decides what
 * covers what. Figure takes its glow from the mantle it is given, while Kneeling uses shining
 * skin, linen and hair whatever the veil. A negative size mirrors a figure, which is how the
 * stable turns one to face left.
 */
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>Robed figures, facing right. One who stands is 200 tall at size 1.</summary>
static class People
{
    static readonly Pigment Skin = 0xDCA074, Hair = 0x6C4228, Linen = 0xFBF0DA, Wood = 0x70482C;

    /// <summary>A bearded man with a crook. A shining mantle lights the whole figure.</summary>
    public static void Figure(this Easel easel, float x, float y, float size, Pigment mantle, bool crook = true)
    {
        using var _ = easel.At(x, y, size);
        // Makes a copy of the colour that carries the mantle's Shines, leaving the shared static
        // colours as they are. Shades of the mantle itself skip this, and so does the shadow on
        // the ground.
        Pigment Lit(Pigment own) => own with { Shines = mantle.Shines };
        easel.Dab(-6, 0, 46, 5, Hair.Shaded(0.8f).Thin(0.25f));
        easel.Fill(Shape.Oval(-9, -2, 10, 3.5f) + Shape.Oval(16, -2, 11, 3.5f), Lit(Skin.Shaded(0.2f)));
        easel.Fill("M-14 -160Q4 -168 17 -156Q24 -90 28 -6Q0 0 -30 -6Q-26 -100 -14 -160Z",
            Ink.Across(Lit(Linen.Shaded(0.2f)), Lit(Linen)));
        easel.Stroke("M6 -96Q8 -50 6 -8M16 -90Q19 -50 19 -10", Lit(Wood.Thin(0.18f)), 1.5f);
        easel.Stroke("M-8 -106Q8 -101 20 -106M13 -104l2 28", Lit(0xC89440), 4);
        easel.Fill("M-16 -162Q-4 -168 6 -160Q-4 -100 0 -26Q-20 -18 -38 -28Q-32 -120 -16 -162Z",
            Ink.Across(mantle.Shaded(0.25f), mantle));
        easel.Stroke("M-15 -130Q-22 -80 -22 -28M-8 -100Q-11 -60 -10 -28", mantle.Shaded(0.5f).Thin(0.4f), 1.5f);
        if (crook)
            easel.Stroke("M50 0L47 -196C46 -222 76 -222 74 -200Q73 -193 68 -190", Lit(Wood), 4);
        // The hand comes after the crook so that it closes round the staff, and before the sleeve,
        // which then covers the wrist. Without a crook the hand is still painted.
        easel.Dab(46, -129, 6.5f, 5.5f, Lit(Skin));
        easel.Fill("M-8 -158Q6 -162 14 -142Q26 -134 41 -136L39 -112Q12 -112 2 -124Q-10 -142 -8 -158Z",
            Ink.Down(mantle.Sunlit(0.15f), mantle));
        easel.Dab(5, -178, 13, 15, Lit(Skin));
        easel.Fill("M-6 -184H2Q2 -171 9 -171Q14 -174 18 -171Q20 -160 13 -151Q-4 -156 -6 -184Z", Lit(Hair));
        easel.Dab(17.5f, -176, 3, 2.8f, Lit(Skin));
        easel.Stroke("M11 -168q3 2.4 6 0.6", Lit(Skin), 1.5f);
        easel.Dab(11, -180, 1.3f, 1.6f, Lit(Hair));
        // The headcloth follows the face and beard because it overlaps both, and its band follows
        // the cloth.
        easel.Fill("M18 -186Q14 -199 1 -198Q-14 -196 -15 -178Q-16 -164 -24 -148Q-10 -144 -2 -154Q-1 -172 1 -184Z",
            Ink.Across(Lit(Linen.Shaded(0.2f)), Lit(Linen)));
        easel.Stroke("M-13 -186Q2 -191 17 -188", mantle.Shaded(0.2f), 3);
    }

    /// <summary>A veiled woman on her knees, lit by what she leans over.</summary>
    public static void Kneeling(this Easel easel, float x, float y, float size, Pigment veil)
    {
        using var _ = easel.At(x, y, size);
        easel.Fill("M-6 -104Q14 -106 20 -88Q20 -50 32 -18Q38 0 24 0H-40Z", Linen.Shining);
        easel.Dab(13, -116, 12, 14, Skin.Shining);
        easel.Stroke("M16 -116q2.5 2 5 0", Hair.Shining, 1.2f);
        easel.Fill("M25 -126Q18 -138 4 -135Q-12 -130 -16 -104Q-34 -60 -40 -22Q-62 -10 -60 0H4Q-2 -50 4 -98Q4 -122 25 -126Z",
            Ink.Across(veil.Shaded(0.3f), veil));
        easel.Stroke("M30 -78L39 -88", Skin.Shining, 8);
        // The sleeve goes last, since it lies across both the robe and the veil.
        easel.Stroke("M-2 -88Q6 -60 26 -75", veil.Sunlit(0.15f), 15);
    }
}
