/*
 * Paints lakes, coasts, rivers and a marsh, each around a water line at a fixed height. Land
 * behind the water is painted first and reaches below that line, so the water covers its foot and
 * forms the shore; boats and the near bank follow. Things standing at the water's edge therefore
 * have heights chosen to match the lake's, and the numbers must change together. Ridges come from
 * Hill, or from Ground with a formula where a single headland is wanted.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Waters
{
    static readonly Pigment Blue = 0x2480B4, Green = 0x4C8C4C, Far = 0x54789A;

    public static void Lake(Easel easel)
    {
        easel.Sky(1130, sunX: 260, banks: 3);
        easel.Peak(800, 1170, 290, 0.45f, Far, snow: 0.25f);
        easel.Range(1100, 0.45f, 0x48807C, 44);
        // Its line at 1175 lies just above the lake's 1200, so a narrow strip of land with its
        // cypresses is left showing.
        var shore = easel.Hill(1175, 0.3f, Green, tilt: 22, swell: 12);
        easel.Along(shore, 0, 380, 9, 0.28f, easel.Cypress);
        easel.Lake(1200, Blue);
        easel.Boat(330, 1250, -0.34f);
        easel.Boat(920, 1440, 1.05f);
        var bank = easel.Hill(1790, 0, Green.Shaded(0.2f), tilt: 70);
        easel.Meadow(bank, 130, Green, 0xFFFFFF);
        easel.Tree(80, bank[80] + 40, 1.9f, Green);
    }

    public static void NightFishing(Easel easel)
    {
        easel.Sky(1140, sunX: 850);
        easel.Range(1090, 0.6f, Far, 50, tilt: 20);
        easel.Hill(1170, 0.36f, 0x40606C, tilt: 50, swell: 14);
        easel.Town(560, 1186, 0.42f);
        easel.Lake(1190, Blue.Shaded(0.4f));
        easel.Boat(990, 1250, -0.32f);
        easel.Reeds(1020, 1930, 1.7f);
        easel.Reeds(60, 1950, 1.2f);
        // Only the boat below and its fisherman get this daylight. The reeds are painted earlier,
        // although they stand lower in the picture, and so keep the hour's own light.
        easel.Hour = easel.Hour with { Daylight = 0xC0B4C4 };
        // The fisherman's place is relative to the boat, not to the picture.
        easel.Boat(250, 1440, 1.3f, () => easel.Figure(-56, 6, 0.4f, 0xB4503C, crook: false));
    }

    public static void Headland(Easel easel)
    {
        easel.Sky(1150, sunX: 240, banks: 3);
        easel.Lake(1150, 0x0E8CAC, murk: 0.6f);
        easel.Birds(420, 800, 3);
        easel.Boat(190, 1215, 0.38f);
        easel.Distance = 0.1f;
        // The cottage and the lighthouse below stand at 1106 and 1108, just under this cliff's top
        // at 1100, and have to move with it.
        easel.Cliff(760, 1200, 1100, 1400, 0xD8B890, 0x68A848);
        easel.Cottage(1010, 1106, 0.7f);
        easel.Lighthouse(870, 1108, 1.15f);
        foreach (var (x, y, size) in new[] { (650, 1414, 1.1f), (800, 1420, 0.8f), (930, 1424, 1.3f), (1060, 1426, 1) })
        {
            // A pale wash at the rock's foot, scaled with it: size 1.3 gives about 109 by 14. It
            // goes first so that the rock covers its middle and only the rim shows.
            easel.Dab(x, y, 84 * size, 11 * size, Pigment.Wash(0xFFFFFF, 0.6f));
            easel.Rock(x, y, size, 0xA88C74);
        }
        // The beach and its rock are the foreground, so the cliff's distance of 0.1 has to be
        // cleared first.
        easel.Distance = 0;
        easel.Beach(1720, tilt: 90);
        easel.Rock(110, 1800, 1.3f, 0xA88C74);
    }

    public static void Shore(Easel easel)
    {
        easel.Sky(1160, sunX: 760, banks: 3);
        // A bell-shaped headland: 1090 at its peak at x 930, about 1141 at 150 to either side, and
        // close to 1170 far away. The lake begins at 1160, so the flat part is covered and land
        // shows only from about x 714 rightwards.
        easel.Ground(new Ridge(x => 1170 - 80 * MathF.Exp(-MathF.Pow((x - 930) / 150, 2))), 0.5f, Green);
        easel.Lake(1160, 0x0E9CB4, murk: 0.6f);
        easel.Birds(740, 830, 3);
        easel.Boat(650, 1250, -0.55f);
        easel.Distance = 0;
        easel.Beach(1560, tilt: 120);
        easel.Palm(170, 1680, 2.1f, lean: 50);
        easel.Palm(60, 1740, 3.3f, lean: 24);
        easel.Bush(80, 1770, 1.7f, Green);
        easel.Rock(930, 1830, 1.1f, 0xB49C84);
    }

    public static void Harbour(Easel easel)
    {
        easel.Sky(1150, sunX: 210);
        easel.Range(1120, 0.62f, Far, 30, tilt: -50);
        // The same bell curve, higher and wider: 1020 at x 940, about 1165 at x 610, and almost
        // 1250 at the left edge, where the lake from 1248 covers it.
        easel.Ground(new Ridge(x => 1250 - 230 * MathF.Exp(-MathF.Pow((x - 940) / 330, 2))), 0.3f, Green);
        easel.Distance = 0.1f;
        easel.Town(800, 1216, 0.95f, tiled: true);
        // A strip from x 370 to 1090 and y 1226 to 1250, under the town and the lighthouse. The
        // lake is painted later and hides its last 2 units.
        easel.Fill(Shape.Box(370, 1226, 720, 24), Ink.Down(0xD8BC98, 0x8C7464));
        easel.Lighthouse(400, 1228, 0.55f);
        easel.Lake(1248, Blue);
        easel.Birds(330, 800, 5);
        easel.Boat(190, 1560, 1.2f);
    }

    public static void Valley(Easel easel)
    {
        easel.Sky(1110, sunX: 560);
        easel.Peak(110, 1160, 320, 0.5f, Far, snow: 0.25f);
        easel.Peak(960, 1160, 270, 0.54f, Far, snow: 0.2f);
        easel.Range(1110, 0.5f, Far, 24);
        var plain = easel.Hill(1170, 0.3f, 0x6CB464, swell: 4);
        // The trees stop at x 460 and the cypresses start at 680, which keeps the plain open
        // around the river at 560.
        easel.Along(plain, 0, 460, 12, 0.24f, (x, y, size) => easel.Tree(x, y, size, Green));
        easel.Along(plain, 680, 1080, 10, 0.28f, easel.Cypress);
        easel.Hill(1280, 0.16f, 0x60AC60, tilt: 20, swell: 20);
        easel.Meadow(easel.Hill(1450, 0.05f, 0x48985C, tilt: -20), 300, Green, 0xFFD8E4);
        // Comes after the plain and the hills, because it runs across them from 1168, just above
        // the plain's line.
        easel.River(560, 1168, 250, Blue, 0xB8B080);
        easel.Tree(190, 1330, 0.7f, Green);
        easel.Cottage(880, 1330, 0.6f);
        // The cypresses and the last tree stand nearer than the hill at 0.05, and their calls take
        // no distance.
        easel.Distance = 0.03f;
        easel.Cypress(1030, 1560, 1.6f);
        easel.Cypress(960, 1520, 1.1f);
        easel.Tree(60, 1600, 1.6f, Green);
    }

    public static void Marsh(Easel easel)
    {
        easel.Sky(1150, sunX: 740);
        easel.Range(1090, 0.7f, Far, 40);
        // The first bank is wooded across the full 1080; the nearer one has fewer, larger trees on
        // its left 400 only, so the far bank stays visible on the right.
        foreach (var (y, distance, width, trees, size) in new[] { (1170, 0.55f, 1080, 15, 0.4f), (1225, 0.3f, 400, 4, 0.75f) })
        {
            var bank = easel.Hill(y, distance, 0x84703C, swell: 8);
            easel.Along(bank, 0, width, trees, size, (x, foot, scale) => easel.Tree(x, foot, scale, 0xA86430));
            // Veils the feet of this bank's trees before the next bank is painted.
            easel.Mist(y + 10, 60, 0.4f);
        }
        easel.Lake(1256, 0x4C6074);
        // Laid over the lake's edge at 1256, which softens the line between bank and water.
        easel.Mist(1270, 70, 0.4f);
        easel.Birds(170, 850, 9);
        easel.Boat(860, 1380, -0.6f);
        foreach (var (x, y, size) in new[] { (130, 1640, 0.9f), (50, 1930, 2.1f), (270, 1950, 1.3f), (1010, 1940, 1.9f) })
            easel.Reeds(x, y, size);
    }

    public static void Aqueduct(Easel easel)
    {
        // Picks one of three autumn colours on each call, and has the x, y and size form that
        // Along expects.
        void Tree(float x, float y, float size) => easel.Tree(x, y, size, easel.Chance.Pick([0xE0842A, 0xC8542C, 0xE0A832]));
        easel.Sky(1100, sunX: 820);
        easel.Range(1220, 0.72f, Far, 36);
        easel.Along(easel.Hill(1310, 0.4f, 0xA89044, swell: 12), 0, 1080, 18, 0.36f, Tree);
        easel.Distance = 0.08f;
        // Its foot at 1350 reaches 4 below the lake's edge, so the water painted next closes over
        // it.
        easel.Aqueduct(1030, 1350);
        easel.Lake(1346, 0x386C84);
        var bank = easel.Hill(1760, 0, 0x8C6C30, tilt: 40);
        easel.Meadow(bank, 170, 0x8C6C30);
        // The near trees go through the same local function, so their colours are left to chance
        // as well.
        Tree(50, bank[50] + 50, 2.2f);
        Tree(1030, bank[1030] + 50, 1.7f);
    }
}
