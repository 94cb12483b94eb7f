/*
 * Paints a loaf and a basket to hold loaves. The basket comes in two layers: call BasketBack
 * first, then paint the loaves, then BasketFront, so that the bread seems to sit inside. Both
 * layers use Plait, which lays slanted twists along a path to make a rope of wicker.
 */
namespace Quillora.Content.Nature;

/// <summary>The streak's loaf and its basket, each around the origin.</summary>
static class Bread
{
    public static void Loaf(Easel easel)
    {
        const string Crust = "M-92 22C-96 -34 -48 -60 0 -60C48 -60 96 -34 92 22C90 52 48 58 0 58C-48 58 -90 52 -92 22Z";
        easel.Fill(Crust, "eeab52,d4822e,b4631f");
        using (easel.Inside(Crust))
        {
            easel.Oval(-14, -30, 60, 20, "ffe2a0a0", blur: 10);
            easel.Line("M-96 28Q0 78 96 28", "f7d79a", 22, blur: 4);
        }
        foreach (int x in (int[])[-44, 0, 44])
        {
            // Whole-number division puts the outer cuts at -14 + 44 / 6 = -7, seven lower than the
            // middle one, so the row follows the curve of the crust.
            using var place = easel.At(x, -14 + Math.Abs(x) / 6, turn: 24, scale: x == 0 ? 1 : 0.84f);
            easel.Fill("M0 -36Q22 0 0 36Q-18 0 0 -36Z", "-fff4d2,f8d58e");
            easel.Line("M0 -36Q-18 0 0 36", "a4581c", 3);
        }
        easel.Line(Crust, "8c4a1a", 4);
    }

    /// <summary>The handle and the hollow, which lie behind the loaves.</summary>
    public static void BasketBack(Easel easel)
    {
        const string Handle = "M-208 40C-216 -270 216 -270 208 40";
        easel.Oval(0, 192, 180, 14, "33283c50", blur: 6);
        easel.Line(Handle, "7a4820", 28);
        Plait(easel, Handle, 30);
        easel.Oval(0, 34, 226, 58, "5c3416,8a5426");
        Plait(easel, "M-224 36C-200 -40 200 -40 224 36", 22);
        easel.Fill("M-196 50L-176 -24Q-120 4 -70 -16Q0 -44 70 -16Q120 4 176 -24L196 50Q0 110 -196 50Z", "fffaf0,e6d2b0,b89a70");
    }

    public static void BasketFront(Easel easel)
    {
        const string Side = "M-226 40Q0 118 226 40C216 110 196 160 156 180Q0 212 -156 180C-196 160 -216 110 -226 40Z";
        const string Rim = "M-226 38Q0 118 226 38";
        const string Cloth = "M-92 62Q0 74 92 62Q60 130 0 168Q-60 130 -92 62Z";
        easel.Fill(Side, "7a4820");
        using (easel.Inside(Side))
        {
            for (int row = 0; row < 6; row++)
            {
                // Each row down is 8 narrower on either side, from 240 to 200, as the basket
                // tapers. The clip trims whatever passes the edge.
                int x = 240 - row * 8, y = 58 + row * 24;
                var strands = Easel.Along($"M{-x} {y}Q0 {140 + row * 19} {x} {y}", 19);
                // Even rows paint strands 0, 2, 4 and so on, odd rows 1, 3, 5, and the dark side
                // showing in the gaps makes the weave.
                foreach (var (_, (place, heading)) in strands.Index().Where(strand => (strand.Index + row) % 2 == 0))
                {
                    // A heading counts from up, so a path running right has 90. Taking 90 away
                    // lays the oval's long axis along the row.
                    using (easel.At(place.X, place.Y, heading - 90))
                        easel.Oval(0, 0, 26, 12, "f0c078,c0843c");
                }
            }
            easel.Fill(Side, "-4a281060,4a281000,4a281000,4a281080");
        }
        easel.Line(Side, "6a3c1a", 4);
        easel.Line(Rim, "7a4820", 30);
        Plait(easel, Rim, 22);
        easel.Fill(Cloth, "3a200c70", blur: 6);
        easel.Fill(Cloth, "fffdf6,f2e4c8");
        easel.Line("M-72 68Q-48 118 0 150Q48 118 72 68", "3f8adb", 6);
    }

    /// <summary>
    /// Needs at least 2 twists, because Along divides by the count less one. The larger dark oval
    /// under each light one leaves a rim that parts it from its neighbours.
    /// </summary>
    static void Plait(Easel easel, string path, int twists)
    {
        foreach (var (place, heading) in Easel.Along(path, twists))
        {
            using var twist = easel.At(place.X, place.Y, heading + 38);
            easel.Oval(0, 0, 11, 21, "7a4820");
            easel.Oval(0, 0, 8.5f, 19, "-f6cd88,c88c42");
        }
    }
}
