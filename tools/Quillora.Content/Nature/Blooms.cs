/*
 * Draws flowers from petal outlines that start at the origin and point up. Most heads are built by
 * Ring, which turns copies of one outline about the centre and paints them through Petal, and many
 * are finished with the seeds of Heart. Bloom sets a head, or a single petal, into a picture at a
 * chosen place, size and turn. Later shapes lie on top, so petals at the back must be painted
 * first.
 */
namespace Quillora.Content.Nature;

/// <summary>Flower heads, each about 100 in radius around the origin.</summary>
static class Blooms
{
    const string Slim = "M0 0C20 -40 20 -100 0 -100C-20 -100 -20 -40 0 0Z";
    const string Pointed = "M0 0C36 -30 28 -74 0 -104C-28 -74 -36 -30 0 0Z";
    const string Ruffled = "M0 0C-60 -30 -68 -84 -30 -94Q-14 -106 2 -98Q22 -106 36 -92C68 -76 56 -30 0 0Z";

    /// <summary>
    /// Heads are drawn at a radius of about 100, so the wanted radius over 100 is the scale: 50
    /// paints the head at half size.
    /// </summary>
    public static void Bloom(this Easel easel, Action<Easel> head, Vector2 at, float radius, float turn = 0)
    {
        using (easel.At(at.X, at.Y, turn, radius / 100))
            head(easel);
    }

    public static void Daisy(Easel easel)
    {
        Ring(easel, Slim, 14, "ffffff,fffdf4,d8dcd0");
        Heart(easel, 27, "ffe060,f0a020");
    }

    public static void Sunflower(Easel easel)
    {
        // Thirteen petals stand about 27.7 degrees apart, so a turn of 14 shows this back ring
        // through the gaps of the one above.
        Ring(easel, Pointed, 13, "f8b820,e08410", turn: 14);
        Ring(easel, Pointed, 13, "ffe250,ffc42c,e89414", scale: 0.94f);
        Heart(easel, 44, "*8a5424,4e2c18,6a3c1c");
    }

    public static void Poppy(Easel easel)
    {
        Ring(easel, Ruffled, 5, "f4503c,c42030");
        Ring(easel, Ruffled, 4, "ff7450,e8342c,8a1428", scale: 0.74f, turn: 30);
        Heart(easel, 21, "4a3450,261a2c");
    }

    public static void Cornflower(Easel easel)
    {
        Ring(easel, "M0 0L-12 -56L-30 -88L-12 -82L0 -104L12 -82L30 -88L12 -56Z", 9, "84b4ff,3c5ce0");
        Ring(easel, Slim, 10, "8c6cf0,4c3cb8", scale: 0.5f);
        Heart(easel, 16, "4a3490");
    }

    public static void Cosmos(Easel easel)
    {
        Ring(easel, "M0 0C-36 -40 -42 -90 -18 -96L-8 -92L0 -102L8 -92L18 -96C42 -90 36 -40 0 0Z", 8, "ffc4e0,f880b8,c83c84");
        Heart(easel, 22, "ffe060,f0a020");
    }

    public static void Hibiscus(Easel easel) => Mallow(easel, "ff7a70,f0384c,8a1034");

    public static void GoldenHibiscus(Easel easel) => Mallow(easel, "ffd858,ffa038,d8302c");

    public static void RoseOfSharon(Easel easel) => Mallow(easel, "ffd0ec,f48cc8,e868b0,9a1448");

    public static void Frangipani(Easel easel) =>
        Ring(easel, "M0 0C-34 -34 -30 -96 14 -100C62 -92 52 -36 0 0Z", 5, "ffffff,fffbe8,ffe060,f8a820");

    public static void Orchid(Easel easel)
    {
        Ring(easel, Pointed, 3, "f0b0f8,b050d0");
        easel.Mirrored(() => easel.Bloom(petal => petal.Fill(Ruffled, "fce0ff,d878e8,a038b8"), default, 96, turn: 78));
        easel.Fill("M0 -10C36 0 34 48 0 66C-34 48 -36 0 0 -10Z", "ffd040,c81c78,8a1460");
        easel.Dot(0, -6, 11, "ffffff");
    }

    public static void Lily(Easel easel)
    {
        Ring(easel, Pointed, 3, "f8f6ee,d0dcb8", turn: 60);
        Ring(easel, Pointed, 3, "ffffff,fffef4,d8e898");
        for (int turn = 10; turn < 360; turn += 60)
        {
            using var stamen = easel.At(0, 0, turn);
            easel.Line("M0 0Q8 -22 2 -44", "a8c060", 3);
            easel.Oval(2, -46, 9, 4.5f, "f0a020");
        }
    }

    public static void Iris(Easel easel)
    {
        // The side petals go first so that the one hanging straight down, at 180, overlaps them.
        // The upright petals below follow the same order, with the middle one last.
        foreach (int turn in (int[])[118, -118, 180])
        {
            using var fall = easel.At(0, 0, turn, widen: 1.35f);
            easel.Fill(Pointed, "8060e8,4c34a8");
            easel.Oval(0, -38, 6, 22, "ffd850");
        }
        foreach (int turn in (int[])[-34, 34, 0])
            easel.Bloom(petal => petal.Fill(Pointed, "dcc8ff,9070ec"), default, 88, turn);
    }

    /// <summary>Seen from the side, afloat.</summary>
    public static void WaterLily(Easel easel, string ink)
    {
        using var afloat = easel.At(0, 34);
        easel.Oval(0, 14, 84, 16, "14304450", blur: 6);
        foreach (var (turn, size) in ((int, int)[])[(0, 104), (26, 102), (54, 100), (92, 104)])
            Pair(turn, size);
        easel.Oval(0, -50, 30, 18, "fff080,f8a828");
        // These petals come after the yellow centre and cover its lower part, which makes the
        // flower look like a cup seen from the side.
        foreach (var (turn, size) in ((int, int)[])[(70, 88), (38, 76), (0, 56)])
            Pair(turn, size);

        void Pair(int turn, int size) =>
            easel.Mirrored(() => easel.Bloom(petal => Petal(petal, Pointed, ink), default, size, turn));
    }

    static void Mallow(Easel easel, string ink)
    {
        Ring(easel, Ruffled, 5, ink);
        // Fifteen rays over five petals come 24 degrees apart, three to a petal, with one down
        // each petal's middle. The last six characters of the ink are its final colour, and "70"
        // makes that translucent, so the ink must end in a plain "rrggbb".
        Ring(easel, "M0 0L-4 -30L0 -66L4 -30Z", 15, ink[^6..] + "70");
        easel.Line("M0 0Q10 -24 34 -40", "fff0c8", 7);
        for (int i = 0; i < 9; i++)
            easel.Dot(32 + easel.Between(-12, 12), -39 + easel.Between(-12, 12), 4.5f, "ffd838");
    }

    static void Ring(Easel easel, string petal, int count, string ink, float scale = 1, float turn = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // Each petal's size varies a little by chance. The numbers come from the easel's one
            // seeded sequence, so the same calls give the same picture, while an added or removed
            // draw changes what is painted after it.
            using (easel.At(0, 0, turn + 360f * i / count, scale * easel.Between(0.94f, 1.03f)))
                Petal(easel, petal, ink);
        }
    }

    static void Petal(Easel easel, string petal, string ink)
    {
        easel.Fill(petal, ink);
        easel.Line(petal, ink[^6..] + "70", 1.8f);
    }

    /// <summary>A disc of seeds, set at the golden angle.</summary>
    static void Heart(Easel easel, float radius, string ink)
    {
        easel.Dot(0, 0, radius, ink);
        // The seed count grows with the radius: 27 gives 43 seeds, as 27 * 1.6 is 43.2. Each seed
        // turns 2.4 radians (about 137.5 degrees) past the last, and the square root in the reach
        // spreads them evenly by area instead of crowding the middle.
        for (int seed = 1; seed < radius * 1.6f; seed++)
        {
            var (sin, cos) = MathF.SinCos(seed * 2.4f);
            float reach = MathF.Sqrt(seed / (radius * 1.6f)) * radius * 0.88f;
            easel.Dot(cos * reach, sin * reach, 2.2f, "ffe8a070");
        }
    }
}
