/*
 * Paints a full-screen waterfall from back to front: sky and distant trees, the pool, then cliffs,
 * falling water, shafts of light, undergrowth and canopy. Each layer covers part of those before
 * it, so the order of calls in Paint matters. Perches follow, with the branches in one loop and
 * the flowers in a second, so that no branch crosses a flower.
 */
namespace Quillora.Content.Nature;

/// <summary>The third butterfly scene: a waterfall in the rainforest.</summary>
static class Waterfall
{
    /// <summary>
    /// Heights of the cliff's edge and the pool's surface. The Sheet path and several bushes and
    /// stones use literal heights, so changing these does not move them.
    /// </summary>
    const int Lip = 560, Pool = 1180;

    // The scene page's waypoints lie on these.
    static readonly (Action<Easel> Head, int X, int Y, int Radius)[] Perches =
    [
        (Blooms.Orchid, 150, 560, 70), (Blooms.Orchid, 930, 600, 72), (Blooms.Hibiscus, 130, 850, 92),
        (Blooms.GoldenHibiscus, 950, 890, 90), (Blooms.Frangipani, 270, 1060, 68), (Blooms.Frangipani, 820, 1110, 68),
        (Blooms.GoldenHibiscus, 120, 1250, 92), (Blooms.Hibiscus, 960, 1290, 98), (Blooms.Hibiscus, 330, 1440, 92),
        (Blooms.Orchid, 750, 1450, 82), (Blooms.Frangipani, 540, 1510, 66),
    ];

    public static void Paint(Easel easel)
    {
        easel.Wash(0, 700, "48a8b0,a0dcc8,fff8cc");
        easel.Wash(700, Pool, "3c7470");
        easel.Sun(560, 380, 54);
        easel.Hill("M0 420Q120 300 240 400T460 470T700 440Q820 300 940 380T1080 400", 700, "84c4b4,c8e8c8");
        for (int x = 0; x <= Outdoors.Width; x += 60)
            easel.Bush(x, 580 - Math.Abs(x - 540) / 4f, 66, 56, 24, "a4d8a0", "80c498", "64ac90");
        easel.Wash(Pool, Outdoors.Height, "a8f0e0,38c0c0,18889c,0c4c60");
        Cliffs(easel);
        Torrent(easel);
        // The shafts fan out from beside the sun. Integer division puts their tops at 523, 552 and
        // 582 for feet at 240, 470 and 720, and the clear second stop fades them out.
        foreach (int x in (int[])[240, 470, 720])
            easel.Fill($"M{560 + (x - 540) / 8} 380l24 0L{x + 110} 1300H{x}Z", "fffcd040,fffcd000", blur: 10);
        Undergrowth(easel);
        Canopy(easel);
        foreach (var (_, x, y, _) in Perches)
        {
            // Perches below 1400 grow up from the foot of the picture, the others in from beyond
            // the nearer side. For (150, 560) the root is (-20, 690) and the control point (65,
            // 580).
            var root = y > 1400 ? new Vector2(x + 40, 1720) : new Vector2(x < 540 ? -20 : 1100, y + 130);
            easel.Spray($"M{root.X} {root.Y}Q{(root.X + x) / 2} {y + 20} {x} {y}", 8, 96, 0.44f, Foliage.Deep);
        }
        foreach (var (head, x, y, radius) in Perches)
        {
            for (int turn = 20; turn < 360; turn += 72)
                easel.Leaf(new(x, y), turn + easel.Between(-20, 20), radius * 1.6f, 0.46f, easel.OneOf(Foliage.Fresh));
            easel.Bloom(head, new(x, y), radius, easel.Between(-25, 25));
        }
        easel.Motes(400, 1500);
    }

    static void Cliffs(Easel easel)
    {
        easel.Wash(Lip + 10, Pool, "4c8480,2c5c64");
        for (int y = Lip + 40; y < Pool; y += 74)
        {
            // Steps of at most 140 are shorter than a stone's nominal width of 152, so neighbours
            // overlap. Each row draws its own start, which keeps the joints from lining up.
            for (float x = easel.Between(-60, 0); x < Outdoors.Width; x += easel.Between(100, 140))
                easel.Stone(x, y, 76, 50, easel.OneOf("84a89c,44706c", "709c94,386468", "94b0a0,4c7870"));
        }
        foreach (var (x, y) in ((int, int)[])[(330, 570), (750, 574), (190, 550), (890, 550), (290, 790), (790, 860), (330, 990)])
            easel.Bush(x, y, 84, 38, 28, "a8dc78", "74bc64", "48965c");
    }

    static void Torrent(Easel easel)
    {
        const string Sheet = "M436 566Q540 548 644 566C676 620 680 900 700 1200H380C400 900 404 620 436 566Z";
        easel.Fill(Sheet, "e8ffffa0", blur: 14);
        easel.Fill(Sheet, "d8fcf4,78d4e4,a8e8f0,f0ffff");
        // Trims streaks that start above the lip or run past the foot. It has to end before the
        // ripples and foam, which spread wider than the sheet.
        using (easel.Inside(Sheet))
        {
            for (int i = 0; i < 110; i++)
            {
                float side = easel.Between(-140, 140);
                easel.Line($"M{540 + side} {easel.Between(480, 1100)}l{side / 30} {easel.Between(80, 220)}",
                    easel.OneOf("ffffff00,ffffffc0", "ffffff00,ffffffc0", "48b0d000,48b0d060"), easel.Between(3, 11));
            }
        }
        easel.Strew(50, Pool + 20, 1560, (at, near) => easel.Oval(at.X, at.Y, 40 + near * 70, 3, "ffffff58"));
        easel.Oval(540, Pool - 10, 270, 70, "ffffffb0", blur: 30);
        for (int i = 0; i < 70; i++)
        {
            var foam = easel.Within(200, 24);
            // Foam shrinks away from the middle: 200 out, the radius loses 10, leaving 2 to 24. A
            // spread beyond 240 could take it below zero.
            float radius = easel.Between(12, 34) - Math.Abs(foam.X) / 20;
            easel.Dot(540 + foam.X, Pool + 4 + foam.Y, radius, "ffffff,d0f4f4", blur: 1.5f);
        }
        // Each band starts 13 below the last, close to its width of 12. The curve peaks at half
        // its control height, so the first tops out at 1120 - 200 = 920. The inks have six digits
        // because the alpha is appended here.
        foreach (var (index, ink) in ((string[])["ff6060", "ffb040", "fff060", "60e080", "50a0ff", "a070f0"]).Index())
            easel.Line($"M250 {1120 + index * 13}q290 {index * 2 - 400} 580 0", $"{ink}68,{ink}00", 12, blur: 4);
        foreach (var (x, y) in ((int, int)[])[(280, 1210), (800, 1220), (680, 1330)])
            easel.Stone(x, y, 62, 30, "8cbc7c,5c847c,345c60");
    }

    static void Undergrowth(Easel easel)
    {
        // With the origin at 540, Mirrored flips about the picture's middle and x counts from
        // there, so 560 lies 20 beyond the edge.
        using var centre = easel.At(540, 0);
        easel.Mirrored(() =>
        {
            for (int y = 520; y < 1700; y += 170)
                easel.Bush(560, y, 130 + y / 20f, 130, 60, Foliage.Deep[0], Foliage.Deep[1]);
            for (int y = 760; y < 1600; y += 200)
            {
                float reach = easel.Between(230, 310), rise = easel.Between(-90, 0);
                easel.Frond($"M560 {y}q{reach * -0.5f} -150 {-reach} {rise}", 17, 66, easel.OneOf(Foliage.Fresh));
                easel.Paddle(550, y + 110, easel.Between(-80, -40), easel.Between(190, 240), easel.OneOf(Foliage.Deep));
            }
            for (int x = 60; x < 600; x += 150)
                easel.Bush(x, 1800 - x / 4f, 170, 230, 76, Foliage.Deep[2], Foliage.Deep[0], Foliage.Deep[1]);
            easel.Frond("M380 1940Q340 1640 120 1620", 20, 92, Foliage.Fresh[2]);
            foreach (var (x, y, turn) in ((int, int, int)[])[(540, 1760, -34), (480, 1950, -24), (150, 1990, -14)])
                easel.Paddle(x, y, turn + easel.Between(-14, 14), 300, easel.OneOf("58b868,1c7048", "38a078,145848"));
        });
    }

    static void Canopy(Easel easel)
    {
        // Vines hang 1.3 times their distance from the middle, 624 at x = 60 and 351 at 270. None
        // starts between 270 and 820, which leaves the fall open.
        foreach (int x in (int[])[60, 150, 270, 820, 930, 1020])
            easel.Spray($"M{x} 0q{easel.Between(-50, 50)} 250 0 {Math.Abs(x - 540) * 1.3f}", 15, 46, 0.6f, Foliage.Fresh);
        // Painted after the vines to hide their tops. The depth goes from 50 in the middle to
        // about 243 at the edges.
        for (int x = 0; x <= Outdoors.Width; x += 135)
            easel.Bush(x, 0, 130, 50 + Math.Abs(x - 540) / 2.8f, 62, Foliage.Deep[1], Foliage.Deep[0], Foliage.Deep[0]);
        easel.Frond("M-20 180Q200 120 360 290", 20, 84, Foliage.Deep[2], spread: 48);
        easel.Frond("M1100 200Q900 130 740 310", 20, 84, Foliage.Deep[2], spread: 48);
    }
}
