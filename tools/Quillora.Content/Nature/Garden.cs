/*
 * Paints the garden page as one full-screen picture, back to front, so each call covers part of
 * what came before. Paint lays down sky, hills and town, then three terraces from the top of the
 * picture down, then the beds, jar, hive, stepping stones and corner flowers that stand on them.
 * The helpers share nothing but the easel: Jar and Hive shift its origin and draw around it, the
 * others use picture coordinates.
 */
namespace Quillora.Content.Nature;

/// <summary>A terraced garden with eight empty beds.</summary>
static class Garden
{
    // The garden page roots its plants in these, a terrace to a row.
    static readonly (int Y, int[] Xs)[] Beds = [(840, [190, 540, 890]), (1170, [350, 730]), (1480, [190, 540, 890])];

    static readonly Action<Easel>[] Border = [Blooms.Daisy, Blooms.Cosmos, Blooms.Cornflower, Blooms.Daisy, Blooms.Poppy];

    public static void Paint(Easel easel)
    {
        easel.Wash(0, 760, "4890c8,88c4e0,e4ecd4,ffe4b0");
        easel.Sun(350, 370, 56);
        easel.Cloud(130, 400, 0.7f, "ffffffd0,fff4e070");
        easel.Cloud(880, 400, 0.85f, "ffffffd0,fff4e070");
        easel.Hill("M0 590Q130 510 290 590T560 600T800 540T1080 580", 760, "b0bcd0,f0e0c0");
        Town(easel);
        easel.Hill("M0 650Q200 610 420 670T760 640T1080 660", 800, "b4c8a0,d8dca8");
        // The feet at 730 lie below the first terrace's top, which dips from 700 at the edges to
        // 725 in the middle, so the wall painted later hides them.
        foreach (var (x, height) in ((int, int)[])[(24, 230), (76, 160), (350, 130), (388, 96), (1010, 170), (1060, 240)])
            easel.Cypress(x, 730, height, "-84ac84,5c8c74");
        Terrace(easel, 700, "c4e084,98cc68");
        Terrace(easel, 930, "b0dc74,84c45c");
        Terrace(easel, 1250, "9cd468,68b450,3c8844");
        foreach (var (y, xs) in Beds)
        {
            foreach (int x in xs)
                Bed(easel, x, y);
        }
        Jar(easel, 96, 1150);
        Hive(easel, 984, 1150);
        // The stones swing 20 to either side of 540 in turn and grow from 70 by 22 to 118 by 30 as
        // the path comes nearer.
        for (int step = 0; step < 5; step++)
            easel.Stone(540 + step % 2 * 40 - 20, 1610 + step * 72, 70 + step * 12, 22 + step * 2, "f8ecd0,d4bc94");
        foreach (var (x, y) in ((int, int)[])[(20, 1730), (1060, 1730), (200, 1890), (880, 1890), (0, 1900), (1080, 1900)])
        {
            easel.Bush(x, y, 160, 116, 48, Foliage.Fresh[1], Foliage.Fresh[2], Foliage.Deep[0]);
            using var corner = easel.At(-90, -84);
            // Nine blooms in a grid 90 by 64. The shift of (-90, -84) centres the columns on the
            // bush and puts the rows at -84, -20 and 44 from its y, before the jitter.
            for (int i = 0; i < 9; i++)
                easel.Bloom(easel.OneOf(Border), easel.Within(28, 20) + new Vector2(x + i % 3 * 90, y + i / 3 * 64), 26);
        }
        easel.Motes(500, 1500);
    }

    /// <summary>A low wall of limestone, overgrown here and there, and the lawn in front of it.</summary>
    static void Terrace(Easel easel, float top, string lawn)
    {
        easel.Hill($"M0 {top}Q540 {top + 50} 1080 {top}", Outdoors.Height, "b89c74");
        // Courses go from the lowest up, so each overlaps the one beneath. The middle one runs 30
        // further at both ends and asks for 20 places instead of 19, which sets its stones over
        // its neighbours' joints.
        for (int course = 2; course >= 0; course--)
        {
            int stagger = course % 2;
            string line = $"M{stagger * -30} {top}Q540 {top + 50} {1080 + stagger * 30} {top}";
            foreach (var (place, _) in Easel.Along(line, 19 + stagger))
                easel.Stone(place.X, place.Y + 4 + course * 23, 32, 13, easel.OneOf("fcf0d4,dcc498", "f0dcb4,d0b484"));
        }
        // Runs parallel to the wall's top, 58 lower, so the lawn trims the lowest course, whose
        // stones are centred 50 down. The lawn reaches past the next terrace's top, so that
        // terrace has to be painted later.
        string foot = $"M0 {top + 58}Q540 {top + 108} 1080 {top + 58}";
        easel.Hill(foot, top + 700, lawn);
        easel.Line(foot, "3c783c40", 18, blur: 8);
        easel.Strew(70, top + 100, top + 400, (at, _) =>
        {
            easel.Tuft(at.X, at.Y, 22, 4, "74b854", "60a84c");
            easel.Dot(at.X + 30, at.Y, 3.5f, easel.OneOf("ffffff", "fff080", "ffc8e0"));
        });
        foreach (var (place, _) in Easel.Along(foot, 9).Where(_ => easel.Between(0, 1) < 0.7f))
        {
            var centre = place + new Vector2(easel.Between(-40, 40), -8);
            easel.Bush(centre.X, centre.Y, easel.Between(36, 60), 20, 18, Foliage.Fresh);
            string petals = easel.OneOf("ffffff", "f8a0c8", "c0a0f8", "ffe060");
            for (int i = 0; i < 12; i++)
                easel.Dot(centre.X + easel.Between(-40, 40), centre.Y + easel.Between(-24, 10), 4.5f, petals);
        }
    }

    static void Bed(Easel easel, float x, float y)
    {
        easel.Oval(x, y + 10, 134, 44, "2c683850", blur: 7);
        easel.Oval(x, y, 116, 36, "6a4830,9a7048");
        easel.Oval(x, y - 2, 54, 14, "a88054,845c3c", blur: 3);
        var kerb = Easel.Along($"M{x - 116} {y}a116 36 0 0 1 232 0a116 36 0 0 1 -232 0", 19);
        // The ring closes where it starts, so the first place is dropped to avoid two stones on
        // one spot. Sorting by y lets near stones overlap far ones.
        foreach (var (place, _) in kerb.Skip(1).OrderBy(stone => stone.Place.Y))
            easel.Stone(place.X, place.Y, 17, 11, "fff6e0,c8b08c");
    }

    static void Town(Easel easel)
    {
        foreach (var (x, y, domed) in ((int, int, bool)[])
            [(700, 574, true), (746, 590, false), (660, 602, false), (784, 604, true), (716, 616, false)])
        {
            // Painted before the house, whose wall starts at y and covers the lower half, leaving
            // a dome.
            if (domed)
                easel.Dot(x + 22, y, 17, "f4d488");
            easel.Fill($"M{x} {y}h44v70h-44Z", "-fff4dc,e8d0b4");
            easel.Line($"M{x + 14} {y + 14}v6M{x + 30} {y + 14}v6", "c0a498", 5);
        }
    }

    static void Jar(Easel easel, float x, float y)
    {
        using var place = easel.At(x, y);
        easel.Oval(6, 0, 52, 11, "2c683850", blur: 4);
        easel.Mirrored(() => easel.Line("M18 -104C54 -112 54 -84 40 -72", "b4643c", 7));
        easel.Fill("M-22 0C-60 -40 -56 -82 -16 -96L-24 -120H24L16 -96C56 -82 60 -40 22 0Z", "-f0a870,d47c48,a85834");
        easel.Oval(0, -120, 24, 6, "7a4028");
        easel.Line("M-44 -62Q0 -48 44 -62M-42 -48Q0 -34 42 -48", "ffe8c0", 3.5f);
    }

    static void Hive(Easel easel, float x, float y)
    {
        using var place = easel.At(x, y);
        easel.Oval(6, 0, 62, 12, "2c683850", blur: 4);
        // Coils rise 17 at a time with strokes 21 thick, so they overlap by 4 and show no gaps.
        foreach (var (coil, half) in ((int[])[44, 45, 41, 34, 22, 6]).Index())
            easel.Line($"M{-half} {-14 - coil * 17}q{half} 12 {half * 2} 0", coil % 2 == 0 ? "e0a848" : "f4c868", 21);
        easel.Fill("M-12 2V-14C-12 -30 12 -30 12 -14V2Z", "6a4424");
    }
}
