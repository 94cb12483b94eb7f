/*
 * Paints dry-country pictures onto the easel that the caller passes in. Each method starts with
 * the sky and works forward through far land to the foreground, so the order of calls settles what
 * covers what. Ground calls such as Hill and Dune return a ridge, and ridge[x] gives the ground's
 * height at x for placing trees, tents and animals. Since y grows downwards, adding to that height
 * sets a foot a little below the crest. Distance and Hour are settings on the easel itself, so
 * they must be changed before the calls meant to use them.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Drylands
{
    /// <summary>
    /// Shared by the pictures and never changed: Mix, Shaded and the like are used for the pigment
    /// they return.
    /// </summary>
    static readonly Pigment Sand = 0xF0B468, RedRock = 0xC8603A, Scrub = 0x748444;

    public static void Dunes(Easel easel)
    {
        easel.Sky(1120, sunX: 300);
        easel.Dune(860, 1040, 0.6f, Sand);
        easel.Dune(160, 1100, 0.46f, Sand);
        // This dune's ridge is kept because the camels walk on it. Their height is read at their
        // own x, so they follow the crest if the dune is reshaped, and the added 10 sinks their
        // feet into the sand.
        var trail = easel.Dune(800, 1190, 0.2f, Sand);
        foreach (var (x, robe) in new[] { (690, 0x3C5C9C), (830, 0xF0E0C0), (970, 0x7C3C78) })
            easel.Camel(x, trail[x] + 10, -0.85f, robe);
        // Painted after the camels, so the nearer sand lies in front of them.
        easel.Dune(200, 1340, 0.1f, Sand);
        easel.Dune(860, 1560, 0, Sand.Mix(RedRock, 0.25f));
        easel.Meadow(easel.Hill(1810, 0, Sand.Mix(0x84402C, 0.55f), tilt: 50), 22, 0x84502C);
    }

    public static void Oasis(Easel easel)
    {
        easel.Sky(1130, sunX: 260);
        easel.Dune(760, 1050, 0.5f, Sand);
        easel.Dune(140, 1120, 0.36f, Sand);
        var shore = easel.Hill(1250, 0.16f, Sand, swell: 12);
        easel.Tent(560, 1276, 0.66f, 0xB84438);
        foreach (var (x, size, lean) in new[] { (760, 1.1f, -26), (860, 1.6f, -14), (960, 1.25f, 30), (330, 0.8f, 18) })
            easel.Palm(x, 1284, size, lean);
        // Along supplies a height from the ridge, but it is dropped: the bushes stand at a fixed
        // 1296, just above the lake's edge at 1300, and take only x and size from Along.
        easel.Along(shore, 720, 1080, 5, 0.75f, (x, _, size) => easel.Bush(x, 1296, size, 0x488C4C));
        easel.Lake(1300, 0x1C94A4);
        var front = easel.Hill(1740, 0, Sand.Shaded(0.25f), tilt: 60);
        easel.Palm(60, front[60] + 50, 2.3f, lean: 34);
        easel.Reeds(960, front[960] + 30, 1.2f);
        easel.Meadow(front, 40, Scrub);
    }

    public static void Canyon(Easel easel)
    {
        easel.Sky(1160, sunX: 620);
        easel.Birds(500, 860, 2);
        // Cliff takes no distance of its own, so it is set on the easel before each group. It
        // falls from 0.62 through 0.3 to 0.08 as the cliffs come nearer.
        easel.Distance = 0.62f;
        easel.Cliff(400, 560, 1060, 1200, RedRock);
        easel.Cliff(680, 720, 1030, 1200, RedRock);
        easel.Hill(1180, 0.42f, Sand.Mix(RedRock, 0.4f), swell: 6);
        easel.Meadow(easel.Hill(1400, 0.14f, Sand.Mix(RedRock, 0.55f), swell: 20), 70, Scrub);
        easel.River(580, 1182, 130, 0x2C9CA4, Sand);
        easel.Distance = 0.3f;
        easel.Cliff(880, 1200, 970, 1290, RedRock);
        easel.Cliff(-100, 250, 930, 1300, RedRock);
        easel.Distance = 0.08f;
        easel.Cliff(-200, 60, 1130, 1620, RedRock.Shaded(0.1f));
        easel.Cliff(1030, 1300, 1200, 1600, RedRock.Shaded(0.1f));
        // Size follows from y, so lower bushes look nearer: 1300 gives 200 / 440, about 0.45, and
        // 1650 gives 1.25. A y of 1100 would give a size of zero, so entries must stay below that
        // line.
        foreach (var (x, y) in new[] { (390, 1310), (770, 1300), (250, 1630), (90, 1650), (880, 1610), (1020, 1630) })
            easel.Bush(x, y, (y - 1100) / 440f, Scrub);
        var front = easel.Hill(1790, 0, RedRock.Shaded(0.4f), tilt: -40);
        easel.Meadow(front, 50, Scrub.Shaded(0.2f));
        easel.Rock(930, front[930] + 30, 1.7f, RedRock.Shaded(0.15f));
    }

    public static void Pyramids(Easel easel)
    {
        easel.Sky(1160, sunX: 800);
        easel.Distance = 0.45f;
        easel.Pyramid(560, 1190, 0.8f);
        easel.Distance = 0.3f;
        easel.Pyramid(290, 1200, 1.6f);
        var bank = easel.Hill(1195, 0.26f, Sand, swell: 8);
        // The palms use the ridge's height, and each takes its own lean from the easel's Chance.
        easel.Along(bank, 880, 1080, 4, 0.6f, (x, y, size) => easel.Palm(x, y, size, easel.Chance.Around(24)));
        // Here the ridge's height is ignored, to keep the bushes on a level line at 1232, 2 above
        // the lake's edge.
        easel.Along(bank, 0, 1080, 20, 0.4f, (x, _, size) => easel.Bush(x, 1232, size, Scrub));
        easel.Lake(1234, 0x3C6494);
        easel.Boat(170, 1560, 1);
        var front = easel.Hill(1810, 0, Scrub.Shaded(0.5f), tilt: -60);
        easel.Palm(1050, front[1050] + 40, 2, lean: -16);
        easel.Reeds(90, front[90] + 40, 1.3f);
        easel.Meadow(front, 70, Scrub.Shaded(0.4f));
    }

    public static void Camp(Easel easel)
    {
        easel.Sky(1140, sunX: 300);
        easel.Peak(780, 1190, 330, 0.42f, 0x8C6064);
        easel.Range(1130, 0.4f, 0x7C5860, 40);
        var far = easel.Hill(1240, 0.24f, Sand.Shaded(0.1f), swell: 16);
        easel.Palm(90, far[90] + 30, 1.2f, lean: 16);
        easel.Tent(260, far[260] + 40, 0.66f, 0x3C6CA4);
        easel.Flock(far, 420, 660, 4, 0.4f);
        easel.Hill(1370, 0.08f, Sand.Shaded(0.1f), tilt: -20, swell: 16);
        // Copies the hour with only Daylight replaced. It comes after the far tent and flock,
        // which keep the former light, and holds for the near tent, the figure and the foreground.
        easel.Hour = easel.Hour with { Daylight = 0xC8847C };
        easel.Tent(860, 1420, 1.4f, 0xB84438);
        easel.Fire(330, 1520, 1.1f);
        easel.Figure(180, 1530, 0.9f, Pigment.Light(0xA8503C));
        var front = easel.Hill(1730, 0, Sand.Shaded(0.75f), tilt: 50);
        easel.Rock(940, front[940] + 30, 1.5f, 0xA08070);
        easel.Meadow(front, 50, Scrub.Shaded(0.5f));
    }

    public static void WalledTown(Easel easel)
    {
        easel.Sky(1140, sunX: 880);
        easel.Range(1110, 0.55f, 0x5C6484, 50);
        easel.Distance = 0.1f;
        easel.Town(540, 1200, 1.15f);
        easel.Wall(540, 1226, 1.15f);
        // A nearly flat ground that dips towards the sides. It is 1258 at x 540, still under 1259
        // at x 270 because of the fourth power, and 1272 at x 0 and 1080. It is kept so that the
        // lane can follow it.
        var mount = easel.Ground(new Ridge(x => 1258 + MathF.Pow(Math.Abs(x - 540) / 540, 4) * 14), 0.14f, 0x8C9460);
        easel.Lane(mount, 540, 0xE4CC98);
        foreach (var (x, y, size) in new[] { (60, 1330, 0.7f), (240, 1380, 0.75f), (860, 1370, 0.8f), (1020, 1340, 0.65f) })
            easel.Tree(x, y, size, 0x64885C, leaf: 0.4f);
        var front = easel.Hill(1690, 0, 0x486048, tilt: 50);
        easel.Meadow(front, 120, 0x507050);
        easel.Along(front, 0, 200, 2, 1.7f, easel.Cypress);
        easel.Tree(970, front[970] + 50, 1.7f, 0x587C58, leaf: 0.4f);
    }
}
