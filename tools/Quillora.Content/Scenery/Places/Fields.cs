/*
 * Paints farmland pictures, from pastures to orchards, onto the easel passed in. A method lays
 * down the sky and the far range or peak, then hills from far to near, and dresses each hill
 * before the next is painted over its lower part. The ridge that Hill returns carries the placing:
 * it is indexed for single things and handed to Along, Flock or Meadow for scattered ones.
 * OliveGrove and Blossom share one layout through Orchard, and Grove wraps Along for rows of trees
 * in one colour.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Fields
{
    /// <summary>
    /// Far is used for the distant ranges and peaks, so one change recolours the horizon throughout
    /// the class.
    /// </summary>
    static readonly Pigment Grass = 0x6CAC48, Leaves = 0x488C42, Far = 0x54789A;

    public static void Pasture(Easel easel)
    {
        easel.Sky(1100, sunX: 200, banks: 3);
        easel.Range(1050, 0.6f, Far, 46);
        easel.Grove(easel.Hill(1130, 0.38f, Grass, tilt: 30), 0, 500, 8, 0.28f, Leaves);
        var fold = easel.Hill(1230, 0.2f, Grass.Sunlit(0.12f), tilt: -60);
        // Set 30 below the ridge line at its own x, so the trunk meets the slope whatever the
        // tilt.
        easel.Tree(950, fold[950] + 30, 1.1f, Leaves);
        easel.Flock(fold, 440, 860, 7, 0.46f);
        var near = easel.Hill(1410, 0.08f, Grass, tilt: 60);
        easel.Meadow(near, 160, Grass);
        easel.Figure(110, near[110] + 50, 0.9f, 0xB4503C);
        easel.Flock(near, 220, 800, 5, 0.9f);
        var front = easel.Hill(1640, 0, Grass.Shaded(0.2f), tilt: -40);
        easel.Meadow(front, 240, Grass.Shaded(0.1f), 0xFFFFFF, 0xF8D860);
        // Placed 70 below the front ridge and painted last, so it stands before the flowers.
        easel.Sheep(930, front[930] + 70, -1.5f);
    }

    public static void FlowerMeadow(Easel easel)
    {
        easel.Sky(1120, sunX: 860, banks: 3);
        easel.Peak(300, 1160, 290, 0.5f, Far, snow: 0.3f);
        easel.Grove(easel.Hill(1150, 0.36f, Grass, tilt: -30), 560, 1080, 8, 0.3f, Leaves);
        var middle = easel.Hill(1270, 0.16f, Grass.Sunlit(0.15f), tilt: 40);
        easel.Tree(130, middle[130] + 40, 1.35f, Leaves);
        easel.Flock(middle, 300, 960, 6, 0.62f);
        easel.Meadow(easel.Hill(1450, 0.02f, Grass, tilt: -30), 1100, Grass, 0xE8483C, 0xE8483C, 0xFFFFFF, 0xF8D860, 0x9C88E8);
    }

    public static void Wheat(Easel easel)
    {
        easel.Sky(1120, sunX: 280, banks: 2);
        easel.Birds(700, 830, 3);
        easel.Range(1070, 0.62f, Far, 36);
        easel.Grove(easel.Hill(1140, 0.38f, 0xA8A448, tilt: 20), 0, 460, 7, 0.28f, Leaves);
        // One ridge serves the cypresses, the tree and the cottage, so a new height, tilt or swell
        // moves them together.
        var farm = easel.Hill(1210, 0.2f, 0xE0B450, tilt: -36, swell: 20);
        easel.Along(farm, 900, 1060, 3, 0.7f, easel.Cypress);
        easel.Tree(660, farm[660] + 20, 0.66f, Leaves);
        easel.Cottage(800, farm[800] + 26, 0.85f);
        easel.Hill(1320, 0.06f, 0xD49C38, swell: 10);
        // Wheat is given only a height, so its distance is set on the easel beforehand.
        easel.Distance = 0.02f;
        easel.Wheat(1340);
    }

    public static void Vineyard(Easel easel)
    {
        easel.Sky(1110, sunX: 290);
        easel.Range(1060, 0.64f, Far, 40);
        var estate = easel.Hill(1150, 0.36f, 0x849C48, tilt: -50, swell: 20);
        easel.Along(estate, 560, 1060, 8, 0.5f, easel.Cypress);
        easel.Cottage(820, estate[820] + 34, 0.9f);
        // The crop is passed as a method: Rows does the placing and easel.Vine the drawing.
        // Lavender works the same way with a gap of 0.075, under a third of this one.
        easel.Rows(easel.Hill(1240, 0.3f, 0x90A850, swell: 14), new(560, 1150), 470, gap: 0.24f, easel.Vine);
    }

    public static void Lavender(Easel easel)
    {
        easel.Sky(1130, sunX: 760);
        easel.Range(1060, 0.6f, Far, 56);
        var farm = easel.Hill(1170, 0.34f, 0x5C8458, tilt: 20, swell: 16);
        easel.Along(farm, 40, 200, 3, 0.62f, easel.Cypress);
        easel.Cottage(270, farm[270] + 36, 0.85f);
        easel.Tree(900, farm[900] + 34, 1, Leaves);
        easel.Rows(easel.Hill(1230, 0.3f, 0x54506C, swell: 10), new(500, 1150), 320, gap: 0.075f, easel.Lavender);
        easel.Fireflies(1200, 1800);
    }

    /// <summary>
    /// The olive picture differs from Blossom only in its pigments and leaf value, apart from the
    /// petals that Blossom adds.
    /// </summary>
    public static void OliveGrove(Easel easel) => easel.Orchard(0x7C9864, leaf: 0.38f, 0xB0AC58, 0xD8483C);

    public static void Blossom(Easel easel)
    {
        // Must come first, since Orchard begins with the sky and paints the whole picture; the
        // flurry then falls in front of it.
        easel.Orchard(Pigment.Light(0xF2A8C6), leaf: 0.95f, Grass, 0xFFFFFF);
        easel.Flurry(1050, 80, 0xFFDCE8, roundness: 0.65f);
    }

    public static void Showers(Easel easel)
    {
        easel.Sky(1140, sunX: 160);
        easel.Rainbow(700, 1330, 620, 13, 0.55f);
        easel.Cloud(190, 1000, 1.3f);
        easel.Cloud(1000, 1070, 1);
        easel.Range(1110, 0.55f, Far, 50);
        easel.Grove(easel.Hill(1210, 0.34f, Grass, tilt: -30), 500, 1080, 9, 0.3f, Leaves);
        var farm = easel.Hill(1320, 0.18f, 0xB4C04C, tilt: 50);
        // These trees end at x 220, which leaves the slope clear for the cottage at 300.
        easel.Grove(farm, 20, 220, 2, 0.8f, Leaves);
        easel.Cottage(300, farm[300] + 36, 0.8f);
        var near = easel.Hill(1480, 0.05f, Grass.Shaded(0.1f), tilt: -40);
        easel.Meadow(near, 420, Grass, 0xF8D860, 0xFFFFFF);
        easel.Lane(near, 460, 0xD8C08C);
        // The foot is 110 below the ridge, well down the slope, which suits the larger size of a
        // near tree.
        easel.Tree(960, near[960] + 110, 1.7f, Leaves);
    }

    /// <summary>
    /// Paints a complete picture, sky included, with the colours left to the caller. A change to
    /// the layout therefore alters both OliveGrove and Blossom.
    /// </summary>
    static void Orchard(this Easel easel, Pigment leaves, float leaf, Pigment ground, Pigment flower)
    {
        // Binds the leaf colour and leaf value, which leaves the x, y and size that Along passes
        // to its painter.
        void Tree(float x, float y, float size) => easel.Tree(x, y, size, leaves, leaf);
        // The bank count depends on the hour: none when Elevation is above zero, three when it is
        // zero or below.
        easel.Sky(1110, sunX: 720, banks: easel.Hour.Elevation > 0 ? 0 : 3);
        easel.Peak(240, 1130, 230, 0.62f, Far);
        easel.Range(1080, 0.56f, Far, 30);
        easel.Along(easel.Hill(1160, 0.38f, ground, tilt: -24), 0, 1080, 14, 0.3f, Tree);
        easel.Along(easel.Hill(1290, 0.22f, ground, tilt: 36), 0, 1080, 7, 0.62f, Tree);
        var near = easel.Hill(1450, 0.05f, ground, tilt: -24);
        easel.Meadow(near, 460, ground.Shaded(0.1f), flower);
        easel.Lane(near, 560, 0xE4CC98);
        Tree(900, near[900] + 80, 1.5f);
        // The last tree stands at a fixed 1720, far below the near hill's line at 1450, so the
        // distance is brought to zero for it.
        easel.Distance = 0;
        Tree(110, 1720, 2.4f);
    }

    /// <summary>
    /// Tree needs a pigment that Along doesn't pass on, so the lambda adds it. The tree's leaf
    /// value is left at its default.
    /// </summary>
    static void Grove(this Easel easel, Ridge ridge, float from, float to, int count, float size, Pigment leaves) =>
        easel.Along(ridge, from, to, count, size, (x, y, scale) => easel.Tree(x, y, scale, leaves));
}
