/*
 * Paints a butterfly meadow in two layers that share picture coordinates. Land fills the whole
 * picture, from the sky and hills down to the near grass. Flowers adds tall plants over whatever
 * is already on the easel, so a caller that wants both on one canvas runs Land first. Flowers
 * walks Perches twice, for the stems and, at the very end, for the heads.
 */
namespace Quillora.Content.Nature;

/// <summary>The first butterfly scene. Its clouds drift between the land and the tall flowers, so the three are apart.</summary>
static class Meadow
{
    /// <summary>Nothing of the tall flowers reaches above this.</summary>
    public const int FlowersTop = 560;

    // The scene page's waypoints lie on these.
    static readonly (Action<Easel> Head, int X, int Y, int Radius)[] Perches =
    [
        (Blooms.Sunflower, 140, 700, 116), (Blooms.Sunflower, 950, 780, 108), (Blooms.Cosmos, 320, 940, 72),
        (Blooms.Cornflower, 770, 1000, 66), (Blooms.Poppy, 120, 1090, 82), (Blooms.Daisy, 540, 1130, 74),
        (Blooms.Cosmos, 960, 1140, 80), (Blooms.Cornflower, 320, 1260, 72), (Blooms.Poppy, 740, 1290, 88),
        (Blooms.Daisy, 130, 1420, 86), (Blooms.Cosmos, 510, 1430, 84), (Blooms.Daisy, 940, 1440, 84),
    ];

    static readonly Action<Easel>[] Wild = [Blooms.Daisy, Blooms.Daisy, Blooms.Poppy, Blooms.Cornflower, Blooms.Cosmos];

    public static void Land(Easel easel)
    {
        easel.Wash(0, 900, "3c8ccc,78bce4,cce8e4,fff0c0");
        easel.Sun(660, 590, 62);
        easel.Hill("M0 690L110 620Q150 590 190 622L270 680L370 606Q400 584 430 610L590 730L720 690" +
            "L860 600Q890 580 920 606L1080 700", 900, "98b8d0,d8e8d8");
        easel.Hill("M0 770Q200 690 430 780T820 760T1080 750", 960, "8cbca8,c8e0b0");
        easel.Hill("M0 880Q260 850 480 820T1080 870", 1060, "a4d080,d4e490");
        Chapel(easel);
        foreach (var (x, y, height) in ((int, int, int)[])[(420, 846, 62), (470, 838, 46), (790, 836, 70), (850, 846, 50)])
            easel.Tree(x, y, height, "7cb870,54986c");
        easel.Hill("M0 900Q240 880 520 950T1080 930", 1200, "84c45c,b8dc70");
        easel.Hill("M0 1060Q300 1070 600 1020T1080 1040", Outdoors.Height, "a0d460,5cac48,2c7440");
        // The track starts at the chapel's foot and crosses the hills, so it follows them both.
        // Its last ink stop has zero alpha, which lets it fade into the grass.
        easel.Fill("M612 836C520 880 700 900 610 960C520 1010 380 1040 470 1150Q560 1240 480 1330L680 1330Q700 1220 570 1130" +
            "C480 1050 600 1010 660 964C740 896 550 882 624 836Z", "f8ecc0,f0dca0,e8d49000");
        easel.Tree(220, 960, 130, "74bc58,3c8c50");
        easel.Tree(880, 990, 110, "74bc58,3c8c50");
        easel.Strew(900, 1050, 1400, (at, near) =>
            easel.Dot(at.X, at.Y, 2 + near * 4, easel.OneOf("ffffff", "ffe860", "ffe860", "f87868", "f8b0d8")));
        // Strew works from far to near, so tall near tufts cover the far ones. A bloom's lift
        // grows from 30 towards 120 along with its tuft, which keeps it up among the blades.
        easel.Strew(420, 1200, 1960, (at, near) =>
        {
            easel.Tuft(at.X, at.Y, 40 + near * 130, 5, Foliage.Fresh);
            if (easel.Between(0, 1) < 0.4f)
                easel.Bloom(easel.OneOf(Wild), at - new Vector2(0, 30 + near * 90), 10 + near * 20);
        });
        easel.Motes(700, 1400);
    }

    public static void Flowers(Easel easel)
    {
        foreach (var (_, x, y, radius) in Perches)
        {
            string stem = $"M{x + easel.Between(-60, 60)} 1930Q{x + easel.Between(-70, 70)} {y + 300} {x} {y}";
            bool stout = radius > 100;
            easel.Line(stem, "38873e,1c5c40", stout ? 17 : 9);
            // The slice drops the root and the head, leaving six places. Even indexes turn the
            // leaf 36 to 60 degrees one way from the stem's heading and odd ones the other, so
            // leaves alternate.
            foreach (var (index, (place, heading)) in Easel.Along(stem, 8)[1..^1].Index())
            {
                float turn = heading + (index % 2 * 2 - 1) * easel.Between(36, 60);
                easel.Leaf(place, turn, stout ? 160 : 96, stout ? 0.58f : 0.26f, easel.OneOf(Foliage.Fresh));
            }
        }
        foreach (var (x, y) in ((int, int)[])[(36, 1210), (232, 1430), (400, 1500), (640, 1460), (846, 1380), (1050, 1250)])
            Lupin(easel, x, y);
        easel.Strew(70, 1800, 2000, (at, _) => easel.Tuft(at.X, at.Y, 300, 5, [.. Foliage.Deep, Foliage.Fresh[2]]));
        // The row, i * 7 % 4, runs 0, 3, 2, 1 and gives heights of 1620, 1848, 1772 and 1696. The
        // list repeats after five and the rows after four, so no pairing of entry and row recurs
        // within sixteen.
        for (int i = 0; i < 16; i++)
            easel.Bloom(Wild[i % Wild.Length], new(20 + i * 70, 1620 + i * 7 % 4 * 76), easel.Between(36, 54), i * 20);
        // Heads come last so that no stem, lupin or grass covers a perch. The highest has its rim
        // at 700 - 116 = 584; one raised past FlowersTop would be cut off in the flowers sprite.
        foreach (var (head, x, y, radius) in Perches)
            easel.Bloom(head, new(x, y), radius, easel.Between(0, 90));
    }

    static void Lupin(Easel easel, float x, float top)
    {
        easel.Line($"M{x} {top}V1920", "38873e", 6);
        // Goes from the lowest row up, so each overlaps the one below, while the scale falls from
        // 1.11 to 0.45 at the tip.
        for (int row = 12; row >= 0; row--)
        {
            using var place = easel.At(x, top + row * 17, scale: 0.45f + row * 0.055f);
            easel.Mirrored(() => easel.Oval(19, 0, 15, 11, "b890f8,6c48c8"));
            easel.Oval(0, 6, 12, 12, "e0ccff,8860dc");
        }
    }

    static void Chapel(Easel easel)
    {
        using var place = easel.At(630, 834);
        easel.Fill("M-28 0V-70H-2V-34H56V0Z", "-fffaf0,f0dcc0");
        easel.Fill("M-33 -69L-15 -102L3 -69ZM-2 -32V-54H48L62 -32Z", "d8785c");
        easel.Line("M-15 -100V-118M-21 -112H-9", "a87848", 2.5f);
        easel.Line("M-15 -4V-16M-15 -52V-57M16 -16V-20M38 -16V-20", "8c6c64", 8);
    }
}
