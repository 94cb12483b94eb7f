/*
 * Paints mountain and woodland pictures by stacking ridges, cliffs and trees from the horizon to
 * the foreground. Each layer is finished before the next goes over it, and the distances passed in
 * fall towards zero on the way. Ridges returned by Hill and Range place the trees, while cliff-top
 * plants use written heights that must be kept in step with the cliffs' own numbers. Where a call
 * takes no distance, as with Cliff, the easel's Distance is set just ahead of it.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Heights
{
    public static void Ridges(Easel easel)
    {
        easel.Sky(1130, sunX: 800);
        easel.Birds(420, 820, 5);
        easel.Peak(190, 1180, 300, 0.66f, 0x6A6488);
        easel.Range(1070, 0.62f, 0x5A5C80, 40, tilt: -10);
        easel.Range(1170, 0.48f, 0x4E5678, tilt: 40);
        // The two ranges before this one need no variable; this one is kept because cypresses grow
        // along it.
        var far = easel.Range(1290, 0.32f, 0x44526A, 50, tilt: -50);
        easel.Along(far, 760, 1080, 7, 0.3f, easel.Cypress);
        var middle = easel.Hill(1450, 0.2f, 0x54687C, tilt: 60);
        easel.Along(middle, 120, 480, 3, 0.6f, (x, y, size) => easel.Tree(x, y, size, 0x44684E));
        var near = easel.Hill(1620, 0.08f, 0x3C5068, tilt: -60);
        easel.Along(near, 860, 1080, 3, 1.6f, easel.Cypress);
        var front = easel.Hill(1790, 0, 0x283854, tilt: 40);
        easel.Meadow(front, 70, 0x34486C);
        easel.Tree(90, front[90] + 40, 1.7f, 0x38604A);
    }

    public static void Cedars(Easel easel)
    {
        easel.Sky(1120, sunX: 320);
        easel.Peak(800, 1160, 330, 0.7f, 0x4C7078, snow: 0.25f);
        // One pass for each wooded slope, from far to near. The order of the table is the painting
        // order, so the rows must stay sorted with the farthest first.
        foreach (var (y, distance, size) in new[] { (1100, 0.66f, 0.24f), (1230, 0.5f, 0.38f), (1390, 0.34f, 0.58f) })
        {
            // The slope in the middle tilts against its neighbours. It is recognised by its
            // height, so changing 1230 in the table means changing it here too.
            var slope = easel.Hill(y, distance, 0x2E6452, tilt: y == 1230 ? -60 : 50);
            // The number of firs falls as they grow, which keeps the slopes about equally full: 13
            // / 0.24 gives 54, 13 / 0.38 gives 34 and 13 / 0.58 gives 22, with fractions cut off.
            easel.Along(slope, -20, 1100, (int)(13 / size), size, (x, foot, scale) => easel.Fir(x, foot, scale));
            // Lies 100 below the slope's line and is painted before the next slope, so nearer
            // trees rise out of it.
            easel.Mist(y + 100, 110, 0.45f);
        }
        easel.Beams(320, 830, -14, 34, 900, 0.16f);
        var near = easel.Hill(1600, 0.14f, 0x346C4C, tilt: 60);
        easel.Cedar(130, near[130] + 30, 1.7f);
        var front = easel.Hill(1760, 0, 0x24503C, tilt: -60);
        easel.Meadow(front, 130, 0x346C4C);
        easel.Cedar(940, front[940] + 50, 3.2f);
    }

    public static void Waterfall(Easel easel)
    {
        Pigment rock = 0x9C8C80, green = 0x4C9444;
        easel.Sky(1080, sunX: 900);
        easel.Peak(760, 1100, 320, 0.55f, 0x60789C, snow: 0.3f);
        var wood = easel.Hill(1030, 0.4f, green, swell: 14);
        easel.Along(wood, 0, 1080, 34, 0.34f, (x, y, size) => easel.Fir(x, y, size));
        easel.Distance = 0.24f;
        easel.Cliff(200, 880, 1060, 1460, rock.Shaded(0.3f), green);
        easel.Distance = 0.14f;
        // This pair leaves a gap from x 320 to 780, through which the farther cliff shows and
        // where the fall comes down.
        easel.Cliff(-80, 320, 990, 1460, rock, green);
        easel.Cliff(780, 1160, 1090, 1460, rock, green);
        // These heights sit slightly below the tops of the cliffs: 1004 against 990 on the left,
        // 1102 against 1090 on the right. If a cliff moves, they must move too.
        foreach (var (x, y, size) in new[] { (70, 1004, 0.9f), (230, 1002, 0.65f), (860, 1102, 0.7f), (1010, 1104, 1) })
            easel.Tree(x, y, size, green);
        // The fall and the spray share x 540. It ends at 1460, just past the lake's edge at 1456,
        // and the lake painted later covers its foot.
        easel.Fall(540, 1048, 1460, 170);
        easel.Distance = 0.05f;
        easel.Cliff(-80, 170, 1230, 1460, rock, green);
        easel.Cliff(900, 1160, 1290, 1460, rock, green);
        foreach (var (x, y) in new[] { (310, 1022), (790, 1120), (40, 1244), (150, 1256), (920, 1312), (1040, 1300) })
            easel.Bush(x, y, 0.85f, green);
        // A ridge that ignores x gives Along a level line, 20 above the lake's edge. The two calls
        // leave x 400 to 700 open for the fall.
        easel.Along(new Ridge(_ => 1436), 0, 400, 4, 1.2f, (x, y, size) => easel.Bush(x, y, size, green));
        easel.Along(new Ridge(_ => 1436), 700, 1080, 4, 1.1f, (x, y, size) => easel.Bush(x, y, size, green));
        easel.Lake(1456, 0x1C94AC, murk: 0.5f);
        easel.Spray(540, 1462, 130);
        var bank = easel.Hill(1810, 0, 0x3C7C3C, tilt: 30);
        // Wraps the bank in a ridge that is 50 lower at each x, so the grass starts below the
        // bank's edge but keeps its slope.
        easel.Meadow(new Ridge(x => bank[x] + 50), 70, green, 0xFFFFFF, 0xF8D860);
        easel.Rock(140, bank[140] + 20, 1.7f, rock);
        easel.Rock(280, bank[280] + 24, 0.9f, rock);
        easel.Reeds(980, bank[980] + 30, 1.2f);
    }

    public static void AutumnWoods(Easel easel)
    {
        // Order matters: the two large trees take entries 2 and 1, and the falling leaves entry 0.
        // The other trees pick by chance.
        Pigment[] leaves = [0xE0742A, 0xC8482C, 0xECA832, 0xD88A2C];
        // Picks a colour on each call, so trees along the same ridge differ.
        void Tree(float x, float y, float size) => easel.Tree(x, y, size, easel.Chance.Pick(leaves));
        easel.Sky(1120, sunX: 620);
        easel.Birds(260, 840, 5);
        easel.Range(1060, 0.68f, 0x6C5878, 50);
        easel.Along(easel.Hill(1170, 0.46f, 0xA87838, tilt: 30), 0, 1080, 26, 0.34f, Tree);
        var middle = easel.Hill(1300, 0.26f, 0xB88C3C, tilt: -40);
        easel.Along(middle, 0, 420, 5, 0.66f, Tree);
        easel.Along(middle, 820, 1080, 3, 0.7f, Tree);
        easel.Cottage(700, middle[700] + 30, 0.85f);
        var near = easel.Hill(1480, 0.08f, 0x9C702C, tilt: 30);
        easel.Meadow(near, 260, 0x8C5C28);
        easel.Lane(near, 620, 0xE0BC80);
        easel.Tree(960, near[960] + 90, 1.9f, leaves[2]);
        easel.Distance = 0;
        easel.Tree(90, 1760, 2.8f, leaves[1]);
        easel.Flurry(1150, 60, leaves[0], roundness: 0.5f);
    }
}
