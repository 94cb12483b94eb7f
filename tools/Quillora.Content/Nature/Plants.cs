/*
 * Paints the garden's plants, each by a function that draws around its root at (0, 0) with
 * negative y upwards. All puts the plants drawn here and the fruit trees in one ordered list, and
 * whoever calls an entry supplies its position and scale. Within a plant the parts go from back to
 * front, because later paint covers earlier.
 */
namespace Quillora.Content.Nature;

/// <summary>The garden's plants, each rooted at the origin and within 215 to either side and 500 above.</summary>
static class Plants
{
    /// <summary>
    /// The index is the id in the sprite name plant_{id}, so a plant added anywhere but at the end
    /// renames those after it.
    /// </summary>
    public static readonly Action<Easel>[] All =
        [Lily, RoseOfSharon, Wheat, Grapevine, FruitTrees.Fig, FruitTrees.Olive, FruitTrees.Pomegranate, FruitTrees.DatePalm];

    static void Lily(Easel easel)
    {
        foreach (string stem in (string[])["M-6 0Q-16 -170 -104 -258", "M6 0Q24 -140 110 -226", "M0 0Q-8 -200 10 -366"])
        {
            easel.Line(stem, "4c9c44", 8);
            easel.Spray(stem, 8, 70, 0.22f, Foliage.Fresh);
        }
        foreach (var (x, y, turn) in ((int, int, int)[])[(-72, -352, -30), (100, -326, 32)])
        {
            easel.Line($"M0 -220Q{x * 0.4f} {y + 60} {x} {y}", "4c9c44", 5);
            easel.Leaf(new(x, y + 4), turn, 80, 0.34f, "ffffff,f4f8dc,9cc860");
        }
        foreach (int turn in (int[])[-68, 66, -44, 42, -18, 20])
            easel.Leaf(default, turn, 150, 0.2f, easel.OneOf(Foliage.Fresh));
        // The three blooms sit within 4 of the stem ends above, which are matched by hand: the
        // first stem ends at (-104, -258). Move both together.
        easel.Bloom(Blooms.Lily, new(-108, -258), 82, -20);
        easel.Bloom(Blooms.Lily, new(112, -222), 78, 24);
        easel.Bloom(Blooms.Lily, new(10, -368), 84);
    }

    static void RoseOfSharon(Easel easel)
    {
        string[] stems =
        [
            "M0 0Q-20 -90 -140 -130", "M0 0Q30 -80 140 -110", "M0 0Q-10 -200 -96 -350", "M0 0Q10 -200 104 -346", "M0 0V-340",
            "M0 0Q-20 -160 -120 -230", "M0 0Q20 -150 124 -220",
        ];
        foreach (string stem in stems)
        {
            easel.Line(stem, "6a5434", 8);
            easel.Spray(stem, 7, 58, 0.58f, [.. Foliage.Deep, Foliage.Fresh[1]]);
        }
        // The turn is x / 3, so flowers tilt outwards with their distance from the middle: -118
        // gives about -39 degrees and 6 gives 2.
        foreach (var (x, y, radius) in ((int, int, int)[])[(-118, -250, 66), (120, -226, 70), (6, -372, 76), (-14, -160, 62)])
            easel.Bloom(Blooms.RoseOfSharon, new(x, y), radius, x / 3f);
        easel.Leaf(new(-100, -356), -30, 58, 0.6f, "f8a8d8,d84c98");
        easel.Leaf(new(108, -350), 32, 58, 0.6f, "f8a8d8,d84c98");
    }

    static void Wheat(Easel easel)
    {
        foreach (int turn in (int[])[-52, 50, -34, 36])
            easel.Leaf(new(0, -70), turn, 170, 0.1f, "d8c860,9aa040");
        foreach (var (lean, height) in ((int, int)[])
            [(-3, 286), (3, 282), (-1, 312), (1, 318), (-4, 216), (4, 220), (-2, 205), (2, 200), (0, 232)])
        {
            // The lean carries a stalk from one side at the foot to the other at the tip, which
            // makes a sheaf. For (-3, 286) the foot is at 27, the control point at (6, -143) and
            // the tip at (-66, -286).
            string stalk = $"M{lean * -9} 0Q{lean * -2} {height / -2} {lean * 22} {-height}";
            easel.Line(stalk, "d0982c", 6);
            var (tip, heading) = Easel.Along(stalk, 2)[^1];
            using var ear = easel.At(tip.X, tip.Y, heading);
            // Seven pairs of grains run from the ear's tip down to the stalk, each overlapping the
            // pair above.
            for (int y = -84; y <= 0; y += 14)
            {
                easel.Mirrored(() =>
                {
                    easel.Line($"M8 {y - 18}l13 -42", "e8bc50", 1.6f);
                    // Slightly larger than the light leaf painted over it, so it shows as a dark
                    // rim.
                    easel.Leaf(new(0, y + 8), 30, 36, 0.56f, "b47c20");
                    easel.Leaf(new(0, y + 6), 30, 32, 0.5f, "fff0a0,f0b438");
                });
            }
        }
        easel.Mirrored(() => easel.Fill("M0 -84C60 -130 66 -56 0 -82L34 -36L18 -40L14 -26Z", "ec5c58,b42c3c"));
        easel.Oval(0, -83, 16, 11, "f0706c,c03440");
    }

    static void Grapevine(Easel easel)
    {
        easel.Line("M-132 -4V-400M132 -4V-400M-176 -366H176", "b88c58,8a6238", 13);
        easel.Line("M0 -6C-44 -80 44 -140 0 -220Q-20 -270 0 -330", "7a5434,5a3c28", 24);
        easel.Line("M-4 -270Q-40 -350 -150 -336M-4 -290Q50 -370 150 -340M10 -130Q50 -150 76 -124", "6a482c", 11);
        easel.Line("M-150 -330c-44 20 -40 76 -14 66c14 -8 0 -26 -12 -8M8 -100c-50 -30 -90 0 -70 22c14 10 22 -14 4 -14",
            "7cb84c", 3.5f);
        foreach (var (x, y, turn) in ((int, int, int)[])
        [
            (-126, -346, -58), (126, -348, 60), (-70, -362, -24), (66, -366, 28), (0, -362, 0), (66, -128, 110), (-6, -170, -130),
        ])
            FruitTrees.LobedLeaf(easel, new(x, y), turn, 82, breadth: 1.4f);
        foreach (var (x, y) in ((int, int)[])[(-76, -312), (72, -300)])
        {
            easel.Line($"M{x} {y}v-40", "6a482c", 5);
            // Reverse paints the lowest row first, so upper grapes overlap lower ones. Index runs
            // before it, so row still counts from the top.
            foreach (var (row, grapes) in ((int[])[3, 4, 4, 3, 2, 1]).Index().Reverse())
            {
                for (int i = 0; i < grapes; i++)
                {
                    // Centres the row on x: four grapes fall at -39, -13, 13 and 39 before the
                    // jitter. The 2f matters, since 3 / 2 in integers is 1 and would push the row
                    // 13 to the right.
                    var grape = new Vector2(x + (i - (grapes - 1) / 2f) * 26 + easel.Between(-3, 3), y + row * 23);
                    easel.Dot(grape.X, grape.Y, 16, easel.OneOf("a868d8,54288c", "8c54c8,442078"));
                    easel.Dot(grape.X - 5, grape.Y - 6, 3.5f, "ffffff90");
                }
            }
        }
    }
}
