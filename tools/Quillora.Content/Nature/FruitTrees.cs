/*
 * Paints four fruit trees, and the lobed leaf that Fig uses and other plants can share. Each tree
 * stands with its foot near the origin and grows toward negative y. The order is mostly trunk,
 * then leaves, then fruit, because later shapes cover earlier ones. Clumps of leaves come from the
 * Foliage helpers, while fruit is set at listed places or scattered by the easel's chance.
 */
namespace Quillora.Content.Nature;

/// <summary>The trees among the <see cref="Plants"/>.</summary>
static class FruitTrees
{
    const string Bark = "-a07c54,6a4a30";

    public static void Fig(Easel easel)
    {
        easel.Fill("M-34 0Q-14 -40 -18 -110L16 -116Q12 -40 36 0Z", "94785c,6a5038");
        easel.Line("M0 -100Q-30 -170 -112 -200M0 -100Q40 -170 116 -196M0 -100Q10 -240 0 -350M2 -200Q-30 -270 -92 -310" +
            "M4 -210Q40 -280 94 -306", "94785c", 15);
        // Each entry is a place and a turn. Leaves on the left turn left and those on the right
        // turn right, so they fan out from the branches.
        foreach (var (x, y, turn) in ((int, int, int)[])
        [
            (-108, -200, -104), (110, -196, 106), (-100, -228, -62), (102, -226, 64), (-90, -306, -52), (92, -304, 52),
            (-30, -330, -24), (32, -330, 26), (0, -354, 0), (-26, -236, -20), (30, -226, 24),
        ])
            LobedLeaf(easel, new(x, y), turn, 96, breadth: 0.3f);
        foreach (var (x, y) in ((int, int)[])[(-96, -186), (-50, -156), (84, -180), (-70, -290), (70, -284), (6, -240)])
        {
            // The fig hangs from its stalk at the origin and tilts outward with its distance from
            // the trunk: at x = -96 it turns 9.6 degrees clockwise, which moves its foot left.
            using var fig = easel.At(x, y, x / -10f);
            easel.Fill("M-4 0H4C6 18 25 24 25 42C25 68 -25 68 -25 42C-25 24 -6 18 -4 0Z", "9cb858,8a4488,54285c");
            easel.Line("M-4 20Q-16 36 -12 52M4 20Q14 36 10 54", "e0a8d860", 2.5f);
        }
    }

    public static void Olive(Easel easel)
    {
        string[] silver = ["c8dca8,94b47c", "a4c08c,6c9468", "80a474,4c7458"];
        easel.Fill("M-70 0C-20 -30 -50 -80 -22 -130Q-30 -190 -110 -236L-96 -250Q-30 -220 -4 -176Q10 -240 -8 -310H12" +
            "Q36 -240 28 -180Q60 -220 108 -236L114 -222Q50 -180 36 -120C20 -70 30 -30 72 0Z", Bark);
        easel.Line("M-34 -8C0 -50 -24 -100 8 -156M24 -8C-4 -50 22 -90 16 -124", "4c342470", 5);
        easel.Oval(2, -62, 6, 15, "4c3424");
        foreach (var (x, y) in ((int, int)[])[(-50, -345), (52, -350), (-108, -262), (108, -258), (0, -290)])
        {
            easel.Oval(x, y, 56, 38, "5c8460,446c50");
            for (int turn = 0; turn < 360; turn += 30)
            {
                // Sprays reach 34 straight up or down and 52 to the sides, so each clump keeps the
                // wide shape of the oval behind it.
                float reach = 34 + Math.Abs(MathF.Sin(float.DegreesToRadians(turn))) * 18;
                using (easel.At(x, y, turn + easel.Between(-10, 10)))
                    easel.Spray($"M0 0q8 -24 0 {-reach}", 6, 36, 0.26f, silver);
            }
        }
        foreach (var (index, (place, _)) in Easel.Along("M-150 -240C-70 -420 70 -420 150 -236Q0 -330 -100 -226", 15).Index())
        {
            using var olive = easel.At(place.X, place.Y + easel.Between(-14, 14), easel.Between(-24, 24));
            // One olive in three is green, at places 1, 4, 7, 10 and 13, and the rest are dark.
            easel.Oval(0, 0, 9.5f, 13, index % 3 == 1 ? "d0d858,7c9428" : "6a4c7c,2c2038");
            easel.Oval(-3, -5, 2, 3.5f, "ffffffa0");
        }
    }

    public static void Pomegranate(Easel easel)
    {
        easel.Line("M-6 -8Q-4 -110 -70 -210M8 -8Q6 -120 74 -214M0 -8V-230", "8a6440,6a4a30", 17);
        easel.Bush(0, -312, 146, 116, 36, Foliage.Fresh[0], Foliage.Fresh[1], Foliage.Fresh[2], Foliage.Deep[0]);
        foreach (var (x, y) in ((int, int)[])[(-124, -168), (122, -160), (-74, -322), (84, -296), (6, -244), (18, -378)])
        {
            using var fruit = easel.At(x, y, x / -12f);
            // The two fruits below y = -200 hang under the crown, whose lower edge is near -196,
            // so they get a long stalk that reaches up into the leaves. The others need just a
            // short one.
            easel.Line(y > -200 ? "M0 -26q0 -40 -6 -80" : "M0 -26v-16", "5c6c34", 4);
            // The little crown goes on first so that the fruit covers its upper edge and only the
            // points stick out below.
            easel.Fill("M-9 26L-17 48L-6 42L0 52L6 42L17 48L9 26Z", "c42838,8a1830");
            easel.Oval(0, 0, 34, 32, "ff7058,e0303c,a81c34");
            easel.Oval(-12, -13, 9, 6, "ffffff80", blur: 2.5f);
        }
    }

    public static void DatePalm(Easel easel)
    {
        // Segments run from the ground up, each overlapping the one beneath, and shrink from full
        // size to 0.64 at the sixteenth.
        foreach (var (index, (place, heading)) in Easel.Along("M0 0Q-26 -150 0 -300", 16).Index())
        {
            using (easel.At(place.X, place.Y, heading, 1 - index * 0.024f))
                easel.Fill("M-22 2L-29 -30L-12 -24L0 -32L12 -24L29 -30L22 2Q0 10 -22 2Z", "c89c60,7a5430");
        }
        // This move lasts to the end of the method, so the fronds and dates below are measured
        // from the top of the trunk.
        using var crown = easel.At(0, -318);
        easel.Frond("M0 0Q-8 -70 4 -128", 13, 40, Foliage.Fresh[1], spread: 40);
        easel.Mirrored(() =>
        {
            easel.Frond("M0 0Q110 -10 140 96", 17, 44, Foliage.Deep[0], spread: 40);
            easel.Frond("M0 0Q110 -70 182 14", 18, 46, Foliage.Fresh[2], spread: 40);
            easel.Frond("M0 0Q70 -110 164 -72", 17, 44, Foliage.Fresh[1], spread: 40);
            easel.Frond("M0 0Q24 -100 88 -124", 14, 38, Foliage.Fresh[0], spread: 40);
        });
        easel.Mirrored(() =>
        {
            easel.Line("M0 0Q34 4 40 40", "e8a030", 5);
            // Mirrored runs this action twice, and each run draws new chance numbers, so the two
            // bunches of dates differ in detail.
            for (int i = 0; i < 34; i++)
            {
                var date = easel.Within(19, 32);
                easel.Oval(42 + date.X, 62 + date.Y, 6, 9, easel.OneOf("ffb440,d06c1c", "e8802c,9a4018"));
            }
        });
    }

    /// <summary>Five fingers: narrow for a fig's leaf, broad enough to merge for a vine's.</summary>
    public static void LobedLeaf(Easel easel, Vector2 at, float turn, float length, float breadth)
    {
        (int Turn, float Size)[] lobes = [(-98, 0.52f), (98, 0.52f), (-48, 0.8f), (48, 0.8f), (0, 1)];
        // The ink is chosen once, before the passes, so that all five lobes share one colour.
        string ink = easel.OneOf("7cc456", "62b04c", "4c9c48");
        // Every lobe is outlined before any is filled. The fills then hide the lines where lobes
        // overlap, leaving one outline around the whole leaf; painting lobe by lobe would leave
        // seams.
        EachLobe(() => easel.Line(Lobe(), "2c7440", 4));
        EachLobe(() => easel.Fill(Lobe(), ink));
        EachLobe(() => easel.Line("M0 0V-82", "d8f4a8b0", 2.4f));

        // Breadth pushes the sides' control points out: 0.3 puts them at 33 either side, 0.8 at
        // 58, where neighbouring lobes overlap more.
        string Lobe() => $"M-14 4C-4 -46 {breadth * -50 - 18} -84 0 -100C{breadth * 50 + 18} -84 4 -46 14 4Z";

        void EachLobe(Action paint)
        {
            foreach (var lobe in lobes)
            {
                // The side lobes shrink with their share of the length, so a leaf of 96 has lowest
                // lobes about 50 long.
                using (easel.At(at.X, at.Y, turn + lobe.Turn, length / 100 * lobe.Size))
                    paint();
            }
        }
    }
}
