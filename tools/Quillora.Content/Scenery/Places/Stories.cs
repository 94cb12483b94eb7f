/*
 * Paints story pictures as a setting with its main subject placed large in front. Each method
 * builds sky, horizon and middle ground first and adds the figures near the end, mostly at written
 * coordinates instead of heights read from a ridge. Two of them change the easel's Hour partway,
 * so that the last things painted are lit differently from the scene behind them; a call moved
 * across that point changes its light as well as its layer.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

/// <summary>The pictures that players earn. Nothing lies over them, so they fill <see cref="Frame.Album"/> boldly.</summary>
static class Stories
{
    public static void Ark(Easel easel)
    {
        Pigment sea = 0x2490C0;
        easel.Sky(1360, sunX: 900);
        easel.Rainbow(540, 1230, 620, 21, 0.95f);
        easel.Cloud(30, 1180, 1.5f);
        easel.Cloud(1060, 1200, 1.5f);
        easel.Peak(960, 1390, 220, 0.5f, 0x64789C, snow: 0.3f);
        easel.Peak(90, 1390, 150, 0.56f, 0x64789C);
        easel.Lake(1360, sea, murk: 0.55f);
        easel.Distance = 0;
        // This wave is painted before the ark and so stays behind it.
        easel.Wave(1420, 14, sea.Sunlit(0.1f));
        easel.Ark(540, 1490, 1.32f);
        // Four waves in front of the ark, each nearer, taller and darker: heights run 1480, 1560,
        // 1640, 1720, the second value 20 to 32, and the shade from 0 to 0.33. The first, at 1480,
        // starts above the ark's 1490, so the hull sits in the water.
        for (int wave = 0; wave < 4; wave++)
            easel.Wave(1480 + wave * 80, 20 + wave * 4, sea.Shaded(wave * 0.11f));
        easel.Dove(500, 920, 1.35f);
    }

    public static void Bethlehem(Easel easel)
    {
        easel.Sky(1300, sunX: 560);
        // Beams and star share the point (540, 660) and must be moved together. The star comes
        // second, over the beams.
        easel.Beams(540, 660, 0, 15, 900, 0.2f);
        easel.GreatStar(540, 660, 1.25f);
        easel.Range(1220, 0.55f, 0x5C6484, 44);
        easel.Hill(1290, 0.32f, 0x747868, tilt: 30, swell: 16);
        easel.Town(190, 1290, 0.72f);
        var road = easel.Hill(1320, 0.24f, 0xA89470, tilt: -50, swell: 10);
        // The camels read the road's height at their own x, so they keep to its tilt.
        foreach (var (x, robe) in new[] { (830, 0xE0B040), (925, 0xC84848), (1020, 0x58A890) })
            easel.Camel(x, road[x] + 8, -0.62f, robe);
        var yard = easel.Hill(1500, 0.06f, 0x787C84, swell: 14);
        // The palms have fixed heights and don't follow the yard's ridge; the meadow is painted
        // over their feet.
        easel.Palm(70, 1640, 1.35f, lean: 16);
        easel.Palm(1020, 1640, 1.15f, lean: -14);
        easel.Meadow(yard, 130, 0x6C7854);
        easel.Stable(540, 1630, 1.55f);
        // Replaces the whole hour, whichever one the picture began with. Only the sheep come after
        // it; the stable keeps the former light.
        easel.Hour = Hour.Amber;
        easel.Sheep(220, 1730, 1.35f);
        easel.Sheep(860, 1720, -1.3f);
        easel.Sheep(740, 1752, -0.85f);
    }

    public static void Galilee(Easel easel)
    {
        easel.Sky(1220, sunX: 850);
        easel.Cloud(90, 1080, 1.2f);
        easel.Range(1150, 0.6f, 0x5C6C94, 46);
        easel.Hill(1230, 0.36f, 0x648458, tilt: 60, swell: 14);
        easel.Town(110, 1230, 0.36f);
        easel.Lake(1250, 0x2478A4);
        easel.Boat(960, 1300, -0.36f);
        easel.Birds(700, 720, 5);
        (easel.Hour, easel.Distance) = (easel.Hour with { Daylight = 0xFFF0E8 }, 0);
        // The callback paints the people as part of the boat. Their coordinates are relative to
        // it, as the -66 to 66 show, so they stay aboard when the boat is moved.
        easel.Boat(500, 1580, 2.9f, () =>
        {
            easel.Figure(-66, 4, 0.33f, 0x3C6CA4, crook: false);
            easel.Figure(-28, 6, 0.33f, 0x5C8444, crook: false);
            easel.Figure(66, -8, 0.37f, 0xC04438, crook: false);
        });
        easel.Reeds(1030, 1880, 1.5f);
        easel.Reeds(20, 1890, 1.1f);
    }

    public static void Shepherd(Easel easel)
    {
        // Local, because these greens are used in this picture alone.
        Pigment grass = 0x74B04A, leaves = 0x4C9044;
        easel.Sky(1130, sunX: 800);
        easel.Beams(800, 910, 180, 80, 620, 0.16f);
        easel.Birds(560, 680, 3);
        easel.Peak(330, 1150, 230, 0.56f, 0x54789A);
        easel.Range(1100, 0.52f, 0x54789A, 30);
        easel.Along(easel.Hill(1170, 0.34f, grass, swell: 10), 640, 1080, 8, 0.3f, easel.Cypress);
        easel.Lake(1200, 0x3C98C0);
        var far = easel.Hill(1330, 0.14f, grass.Sunlit(0.12f), tilt: 40, swell: 16);
        easel.Flock(far, 620, 1060, 5, 0.66f);
        var near = easel.Hill(1490, 0, grass, tilt: 50, swell: 16);
        easel.Meadow(near, 300, grass, 0xFFFFFF, 0xF8D860, 0xE8584C);
        easel.Tree(70, 1470, 2.9f, leaves);
        // From here on the animals and the shepherd are painted by rising y, 1610 to 1790, so
        // whichever stands nearer overlaps the one behind. Put a new one in at its place by
        // height.
        easel.Sheep(900, 1610, -1.6f, grazing: true);
        easel.Figure(440, 1680, 2.7f, 0xB8483A);
        easel.Sheep(750, 1720, -2.1f);
        easel.Sheep(180, 1730, 1.8f);
        easel.Sheep(540, 1790, -1.15f);
    }
}
