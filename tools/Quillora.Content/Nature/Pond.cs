/*
 * Paints a full-screen pond in the order Paint calls its parts: sky and far shore with their
 * reflection, then pads and lilies on the water, then reeds, irises and hanging wisteria in front.
 * FarBank runs twice, upright and flipped about Shore, so whatever it draws above that line
 * appears in the water too. Pad serves both the scattered leaves and the ones under Lilies.
 */
namespace Quillora.Content.Nature;

/// <summary>The second butterfly scene: a lily pond at sunset, under wisteria.</summary>
static class Pond
{
    /// <summary>
    /// The waterline: the far bank stands on it, the water starts at it and the reflection folds
    /// about it.
    /// </summary>
    const int Shore = 880;
    const string Pink = "fff0f8,f890c0,d8508c", White = "ffffff,fff4ec,e8c0c8";

    // The scene page's waypoints lie on these flowers.
    static readonly (int X, int Y, int Radius, string Ink)[] Lilies =
    [
        (390, 1060, 60, White), (700, 1100, 68, Pink), (510, 1250, 88, Pink), (800, 1340, 86, White), (290, 1410, 98, Pink),
        (600, 1470, 92, White),
    ];
    static readonly Vector2[] Irises =
        [new(120, 900), new(960, 930), new(200, 1130), new(950, 1170), new(90, 1330), new(980, 1430)];

    public static void Paint(Easel easel)
    {
        easel.Wash(0, Shore, "4c449c,9868b8,f094a0,ffc890,ffe4a8");
        easel.Cloud(330, 500, 0.8f, "ffe0d0a0,f8a8a860");
        easel.Cloud(800, 580, 0.6f, "ffe8d0b0,ffb8a060");
        easel.Sun(540, 680, 74);
        easel.Wash(Shore, Outdoors.Height, "ffd8a0,e89ca4,8878b8,3c6c9c,1c4464");
        FarBank(easel);
        // A half turn plus a mirrored width comes to a vertical flip: y becomes 1760 - y, so 880
        // stays put and 700 lands on 1060. The clip is set in flipped coordinates and keeps bushes
        // that hang below the shore from showing above the waterline.
        using (easel.At(0, Shore * 2, turn: 180, widen: -1))
        using (easel.Inside($"M0 0H{Outdoors.Width}V{Shore}H0Z"))
            FarBank(easel);
        easel.Wash(Shore, 1200, "ffd0a880,e0a0b0a0,b088b400");
        // Squeezes the random x towards the sun's 540: far glints stray up to 54 to either side,
        // near ones up to about 162, which makes a widening path of light.
        easel.Strew(60, Shore + 10, 1300, (at, near) => easel.Oval(540 + (at.X - 540) * (0.1f + near * 0.2f), at.Y,
            easel.Between(20, 70), 2.5f, "fff4d090"));
        easel.Strew(70, Shore + 30, 1900, (at, near) => easel.Oval(at.X, at.Y, 40 + near * 80, 2 + near, "ffffff28"));
        easel.Strew(44, 1010, 1900, (at, near) => Pad(easel, at.X, at.Y, 36 + near * 90));
        foreach (var (x, y, radius, _) in Lilies)
            Pad(easel, x + 8, y + radius * 0.45f, radius * 1.5f);
        // The two appended flowers get no pad from the loop above.
        foreach (var (x, y, radius, ink) in Lilies.Append((420, 1790, 84, Pink)).Append((740, 1700, 70, Pink)))
            easel.Bloom(lily => Blooms.WaterLily(lily, ink), new(x, y), radius);
        NearBanks(easel);
        Wisteria(easel);
        easel.Motes(600, 1600);
    }

    static void FarBank(Easel easel)
    {
        easel.Hill("M0 690Q140 620 300 720T560 780T820 700T1080 670", Shore, "b880b0,f0b0a0");
        easel.Hill("M0 780Q200 760 380 850H700Q880 750 1080 770", Shore, "8c6ca0,b88ca0");
        foreach (var (x, radius) in ((int, int)[])[(20, 130), (1060, 140), (170, 84), (910, 90), (280, 46), (800, 48)])
            easel.Bush(x, Shore - radius * 0.7f, radius, radius * 0.8f, 22, "8c8c90", "687488", "505c7c");
        using var bridge = easel.At(540, Shore);
        easel.Fill("M-250 0V-22Q0 -150 250 -22V0H190Q0 -116 -190 0Z", "8c4c64,643c60");
        easel.Line("M-244 -66Q0 -194 244 -66", "8c4c64", 8);
        foreach (var (post, _) in Easel.Along("M-244 -22Q0 -150 244 -22", 13))
            easel.Line($"M{post.X} {post.Y}v-52", "8c4c64", 7);
    }

    static void Pad(Easel easel, float x, float y, float radius)
    {
        const string Shape = "M0 0L96 -26A100 100 0 1 0 99 12Z";
        easel.Oval(x, y + radius * 0.08f, radius * 1.04f, radius * 0.36f, "1c305040", blur: 3);
        using var flat = easel.At(x, y, scale: radius / 290, widen: 2.9f);
        // The turn sits inside the flattening, so the notch can point anywhere while the pad stays
        // a level ellipse. Together the scales turn the shape's 100 into radius across and about a
        // third of that in height.
        using var turned = easel.At(0, 0, easel.Between(0, 360));
        easel.Fill(Shape, easel.OneOf("*88c068,4c945c", "*68ac68,388060", "*a0c870,5c9c5c"));
        easel.Line(Shape, "c8e89870", 3);
        easel.Line("M0 -84V84M-60 -60L60 60M60 -60L-60 60M0 0H-84", "d8f0a838", 2.5f);
    }

    static void NearBanks(Easel easel)
    {
        foreach (var (x, y) in ((int, int)[])[(36, 1010), (70, 1100), (1046, 1020), (1020, 1250)])
        {
            easel.Line($"M{x} {y - 40}V1900", "3c6c50", 6);
            easel.Line($"M{x} {y}v90", "a06840,643828", 24);
        }
        foreach (var iris in Irises)
        {
            // Pulls the root towards the nearer edge, to 0.4 of the head's distance from it: 120
            // gives 48 and 960 gives 1032.
            float root = iris.X < 540 ? iris.X * 0.4f : 1080 - (1080 - iris.X) * 0.4f;
            easel.Line($"M{root} 1920Q{root} {iris.Y + 300} {iris.X} {iris.Y}", "4ca45c,1c5c40", 9);
            easel.Tuft(root, 1940, (1940 - iris.Y) * 0.72f, 3, Foliage.Deep);
        }
        foreach (int x in (int[])[30, 1050])
            easel.Bush(x, 1880, 220, 150, 70, Foliage.Deep[2], Foliage.Deep[0], Foliage.Deep[1]);
        foreach (var iris in Irises)
            easel.Bloom(Blooms.Iris, iris, 80, easel.Between(-12, 12));
    }

    static void Wisteria(Easel easel)
    {
        for (int x = 10; x < Outdoors.Width; x += 59)
        {
            // Strands are about 70 long in the middle and 435 to 646 at x = 10, which leaves the
            // sun in view.
            float length = 70 + MathF.Pow(Math.Abs(x - 540) / 540f, 2.2f) * easel.Between(380, 600);
            easel.Line($"M{x} 0v{length}", "5c5484", 3);
            for (float y = length; y > 0; y -= 4)
            {
                // The half-width starts at 3 at the tip and grows by 1 for every 7 upwards,
                // reaching its cap of 30 after 189.
                float girth = Math.Min(30, 3 + (length - y) / 7);
                string ink = easel.OneOf("e8d0ff,b08cec", "c0a0f8,8864d4", "a480e8,6c4cb8");
                easel.Oval(x + easel.Between(-girth, girth), y, 5 + girth / 4, 7 + girth / 5, ink);
            }
        }
        for (int x = -20; x < Outdoors.Width + 40; x += 56)
        {
            string twig = $"M{x} -30q{easel.Between(-40, 40)} 40 {easel.Between(-70, 70)} {50 + Math.Abs(x - 540) / 4}";
            easel.Spray(twig, 7, 56, 0.36f, Foliage.Deep);
        }
    }
}
