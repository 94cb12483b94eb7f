/*
 * Paints winter pictures in which the middle distance varies and the foreground is shared. A
 * method paints its sky, peaks and slopes and then ends with Drift, either directly or through
 * Ice, which adds a frozen lake first. Drift must be the last call, because its bank, firs and
 * snowflakes belong in front of the rest. Firs wraps Along so that the rows of trees carry snow.
 */
using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Snows
{
    static readonly Pigment Snow = 0xDCE8FA, Granite = 0x5470A8;

    public static void Peaks(Easel easel)
    {
        easel.Sky(1150, sunX: 900);
        easel.Peak(900, 1220, 300, 0.5f, Granite, snow: 0.45f);
        easel.Peak(60, 1220, 320, 0.45f, Granite, snow: 0.45f);
        // The distance of 0.14 is smaller than that of the hill painted next, 0.36. Distances here
        // don't follow the painting order; the order of calls alone puts the hill in front.
        easel.Peak(470, 1290, 500, 0.14f, Granite, snow: 0.45f);
        easel.Firs(easel.Hill(1300, 0.36f, Snow, tilt: -30), 0, 1080, 40, 0.32f);
        var middle = easel.Hill(1430, 0.18f, Snow, tilt: 50);
        easel.Firs(middle, 0, 340, 5, 0.75f);
        easel.Firs(easel.Hill(1590, 0.08f, Snow, tilt: -50), 820, 1080, 3, 1.5f);
        easel.Drift();
    }

    public static void Cabin(Easel easel)
    {
        easel.Sky(1140, sunX: 200);
        easel.Peak(820, 1190, 340, 0.45f, Granite, snow: 0.55f);
        easel.Peak(520, 1190, 220, 0.5f, Granite, snow: 0.5f);
        easel.Firs(easel.Hill(1200, 0.4f, Snow, tilt: 20), 0, 1080, 36, 0.34f);
        var yard = easel.Hill(1370, 0.12f, Snow, tilt: -40);
        // Both groups share the yard's ridge and leave x 420 to 800 free for the cottage at 700.
        easel.Firs(yard, 800, 1080, 4, 1.05f);
        easel.Firs(yard, 160, 420, 3, 0.7f);
        easel.Cottage(700, yard[700] + 50, 1.35f, snowy: true);
        easel.Hill(1590, 0.05f, Snow, tilt: 40);
        easel.Drift();
    }

    public static void NorthernLights(Easel easel)
    {
        easel.Sky(1160, sunX: 300);
        // Comes after the sky and before the peaks, so the mountains stand in front of the lights.
        easel.Aurora(900);
        easel.Peak(200, 1230, 280, 0.3f, Granite, snow: 0.55f);
        easel.Peak(880, 1230, 220, 0.35f, Granite, snow: 0.5f);
        easel.Ice();
    }

    public static void FrozenLake(Easel easel)
    {
        easel.Sky(1160, sunX: 330);
        easel.Peak(620, 1230, 240, 0.5f, Granite, snow: 0.5f);
        easel.Peak(900, 1240, 370, 0.35f, Granite, snow: 0.55f);
        // Finishes the picture, Drift included, so nothing more is needed here.
        easel.Ice();
    }

    public static void Village(Easel easel)
    {
        easel.Sky(1160, sunX: 820);
        // Shares x 820 with the sky's sunX; move both together.
        easel.GreatStar(820, 850, 0.6f);
        easel.Peak(230, 1200, 270, 0.45f, Granite, snow: 0.55f);
        var far = easel.Hill(1190, 0.3f, Snow, tilt: -20);
        easel.Firs(far, 0, 1080, 30, 0.32f);
        // One pass for each street, the far one first, with the houses given by their x.
        foreach (var (y, size, houses) in new[] { (1270, 0.6f, new[] { 330, 520, 700, 900 }), (1400, 1f, [170, 600, 930]) })
        {
            // Distance is derived from size, so larger houses come out nearer: 0.14 / 0.6 is about
            // 0.23, and 0.14 / 1 is 0.14. Size must not be zero.
            var street = easel.Hill(y, 0.14f / size, Snow, swell: 22);
            easel.Firs(street, 0, 1080, 9, size * 0.75f);
            // The step down from the ridge grows with the house, 30 at size 0.6 and 50 at size 1,
            // so both streets look equally settled in the snow.
            foreach (int x in houses)
                easel.Cottage(x, street[x] + 50 * size, size, snowy: true);
        }
        easel.Firs(easel.Hill(1620, 0.04f, Snow, tilt: -40), 880, 1100, 2, 1.5f);
        easel.Drift();
    }

    /// <summary>
    /// The lower half of the two lake pictures. It expects sky and peaks to be painted already and
    /// closes with Drift, so a caller must not call Drift again.
    /// </summary>
    static void Ice(this Easel easel)
    {
        easel.Firs(easel.Hill(1225, 0.3f, Snow, swell: 14), 0, 1080, 44, 0.28f);
        // Stands at a fixed 1256, 6 above the edge of the lake that is painted next.
        easel.Cottage(800, 1256, 0.5f, snowy: true);
        easel.Lake(1262, 0x8CB4DC);
        easel.Firs(easel.Hill(1700, 0.06f, Snow, tilt: -110), 860, 1100, 3, 1.35f);
        easel.Drift();
    }

    /// <summary>The foreground that all the winter places share.</summary>
    static void Drift(this Easel easel)
    {
        // At distance 0 and height 1780, this bank covers the lower part of whatever the caller
        // painted.
        var front = easel.Hill(1780, 0, Snow.Mix(0x6C94DC, 0.4f), tilt: 50);
        easel.Fir(70, front[70] + 50, 2.3f, snowy: true);
        easel.Fir(210, front[210] + 70, 1.2f, snowy: true);
        // Last of all, so the flakes fall in front of the firs too.
        easel.Flurry(800, 110, 0xFFFFFF);
    }

    /// <summary>
    /// Fixes snowy to true, which Along has no means to pass on. Single firs call Fir directly and
    /// must ask for snow themselves.
    /// </summary>
    static void Firs(this Easel easel, Ridge ridge, float from, float to, int count, float size) =>
        easel.Along(ridge, from, to, count, size, (x, y, scale) => easel.Fir(x, y, scale, snowy: true));
}
