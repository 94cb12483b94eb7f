/*
 * Paints the sprites of the flood scene from path data in code. Sprites names each picture with
 * its size and the method that paints it, and the icons reuse the large drawings through Scaled.
 * Within a drawing later shapes cover earlier ones, so the order of calls decides what is seen.
 */
using Quillora.Content.Nature;

namespace Quillora.Content.Races;

/// <summary>The morning after the flood: the sky with its bow, the sea, the ark and the dove.</summary>
static class Flood
{
    /// <summary>
    /// Sky and Sea share this line. The sun, bow, clouds and hilltops have heights of their own and
    /// do not move with it.
    /// </summary>
    const int Horizon = 700;
    const string Outline = "5f77ab";

    public static IEnumerable<Sprite> Sprites() =>
    [
        Easel.Paint("bg_flood", 1080, 1920, easel =>
        {
            // The sea comes second, to cover the lower part of the bow and of the sun's glow.
            Sky(easel);
            Sea(easel);
        }),
        Easel.Paint("img_ark", 720, 420, Ark),
        Easel.Paint("img_wave", 900, 130, Wave),
        Easel.Paint("icon_ark", 216, 126, easel => Scaled(easel, 0.3f, Ark)),

        // The dove's parts share one frame, so that they lie on one another.
        Easel.Paint("dove_body", 240, 200, DoveBody),
        Easel.Paint("dove_wing", 240, 200, easel => Wing(easel, "ffffff,eef2fb")),
        Easel.Paint("dove_far_wing", 240, 200, FarWing),
        Easel.Paint("icon_dove", 192, 160, easel => Scaled(easel, 0.8f, Dove)),
    ];

    /// <summary>
    /// The scale must agree with the sprite's size: 0.3 of the ark's 720 by 420 is 216 by 126, and
    /// 0.8 of the dove's 240 by 200 is 192 by 160.
    /// </summary>
    static void Scaled(Easel easel, float scale, Action<Easel> paint)
    {
        using (easel.At(0, 0, scale: scale))
            paint(easel);
    }

    static void Sky(Easel easel)
    {
        // The sky runs two units below the horizon, so no gap can show where the sea begins.
        easel.Fill($"M0 0H1080V{Horizon + 2}H0Z", "2f7fc8,5aa9e0,a6d6ee,ffeec2");
        easel.Dot(880, 610, 320, "*fffbe6,fff0b880,fff0b800");
        easel.Dot(880, 610, 50, "fffdf2", blur: 3);
        // Radii shrink by 17 from 500 to 415, the first colour outermost. Strokes of 19 overlap by
        // 2, which leaves no gaps between bands.
        foreach (var (band, colour) in "ff6b6b ffa94d ffe066 7bd88f 5ab8f5 9b82f0".Split(' ').Index())
            easel.Line(Heavens.Circle(540, 800, 500 - 17 * band), colour + "a8", 19, blur: 4);
        foreach (var (x, y, scale) in new[] { (70, 600, 1.2f), (1030, 660, 1f), (130, 300, 0.7f), (950, 330, 0.8f),
            (330, 670, 0.6f) })
            Cloud(easel, x, y, scale);
        easel.Fill($"M-20 {Horizon}L70 668L130 632L168 650L214 612L290 668L380 {Horizon}Z", "9db6d6,c6d8e2");
        // The snow's upper points lie on the slopes around the peak at 214, 612, so it must move
        // with the hill.
        easel.Fill("M190 632L214 612L244 634L224 630L212 640L202 630Z", "ffffffd0");
    }

    static void Cloud(Easel easel, float x, float y, float scale)
    {
        using var place = easel.At(x, y, scale: scale);
        easel.Fill("M-150 30Q-176-10-120-20Q-112-66-58-54Q-26-104 30-66Q84-78 96-28Q170-34 160 30Q0 44-150 30Z",
            "ffffff,ffffffe8,dceaf8b0", blur: 4);
    }

    static void Sea(Easel easel)
    {
        easel.Fill($"M0 {Horizon}H1080V1920H0Z", "7fcfe0,2f97c6,2178b2,1a5f9c,164c86,123c70");
        for (int i = 0; i < 260; i++)
        {
            // Squaring crowds the ripples towards the horizon, where they are small. A draw of 0.5
            // gives depth 0.25, width 38.5 and a height of 1008; a draw of 1 gives 106 and 1908.
            float depth = MathF.Pow(easel.Between(0, 1), 2), width = 16 + depth * 90;
            easel.Line(
                $"M{easel.Between(-60, 1080):0} {Horizon + 8 + depth * 1200:0}q{width / 2:0} {4 + depth * 20:0} {width:0} 0",
                easel.OneOf("ffffff38", "0f4a8030"), 2 + depth * 4);
        }
        // Glitter below the sun, around the same 880 as in Sky. It spreads from 30 to about 88 on
        // either side as it comes nearer.
        for (int i = 0; i < 40; i++)
            easel.Oval(
                880 + easel.Between(-30, 30) * (1 + i / 20f), Horizon + 4 + i * 4, easel.Between(10, 40), 1.5f, "fff6d0a0");
    }

    static void Wave(Easel easel)
    {
        // Eight dips of 100 lead from 50 to 850, and the fill below closes from there back to the
        // start.
        string crests = "M50 52" + string.Concat(Enumerable.Repeat("q50 34 100 0", 8));
        easel.Fill("M20 70Q450 10 880 70Q450 170 20 70Z", "46a8ce", blur: 10);
        easel.Fill(crests + "Q450 150 50 52Z", "55b6d8,3fa3cb");
        easel.Line(crests, "-ffffff00,ffffffe0,ffffffe0,ffffffe0,ffffff00", 7);
    }

    static void Ark(Easel easel)
    {
        const string Hull = "M26 150Q60 222 170 232H550Q660 222 694 150Q704 330 570 408H150Q16 330 26 150Z";
        // The walls reach from 116 to 240, so that the roof hides their top and the hull, with its
        // deck at 232, their foot.
        easel.Fill("M180 116H540V240H180Z", "c98d4e,e8b877");
        for (int x = 200; x < 540; x += 20)
            easel.Line($"M{x} 120V236", "9a633048", 2);
        for (int x = 228; x <= 492; x += 88)
        {
            easel.Fill($"M{x - 20} 204V168a20 20 0 0 1 40 0V204Z", "ffe9a0,ffb84d");
            easel.Line($"M{x - 20} 204V168a20 20 0 0 1 40 0V204Z", "7a4722", 6);
        }
        easel.Fill("M290 30H430V70H290Z", "d9a262");
        easel.Fill("M342 40h36v22h-36Z", "5e351a");
        easel.Fill("M266 36L304 6H416L454 36Z", "d4654a,a8422f");
        easel.Fill("M140 130L212 62H508L580 130Q360 140 140 130Z", "d4654a,a8422f");
        easel.Line("M190 85H530M166 108H554", "7e2c2060", 3);
        easel.Line("M140 130Q360 140 580 130", "7e2c20", 8);
        easel.Fill(Hull, "b8783c,8c5426,5e351a");
        // Clipped to the hull, since the seams run from 10 to 710, beyond its sides.
        using (easel.Inside(Hull))
        {
            for (int y = 36; y < 180; y += 36)
                easel.Line($"M10 {150 + y}Q60 {222 + y} 170 {232 + y}H550Q660 {222 + y} 710 {150 + y}", "4a281270", 3.5f);
            // Four joints in each of four rows. A joint of 32 from 234 ends at 266, just short of
            // the seam at 268.
            for (int i = 0; i < 16; i++)
                easel.Line($"M{easel.Between(170, 550):0} {234 + i % 4 * 36}v32", "4a281250", 3);
        }
        easel.Fill("M324 352V290a36 30 0 0 1 72 0V352Z", "6f4020,552e14");
        easel.Line("M324 352V290a36 30 0 0 1 72 0V352ZM360 262V352", "d9a262", 5);
        // Drawn last, along the hull's upper edge, to cover the join with the cabin.
        easel.Line("M30 118Q16 126 26 150Q60 222 170 232H550Q660 222 694 150Q704 126 690 118", "e3b06c", 16);
    }

    static void Dove(Easel easel)
    {
        // Back to front: the body covers the far wing, and the near wing lies over the body.
        FarWing(easel);
        DoveBody(easel);
        Wing(easel, "ffffff,eef2fb");
    }

    static void DoveBody(Easel easel)
    {
        const string Body = "M196 98Q190 78 170 82Q154 86 144 106Q104 112 70 132L14 128Q6 138 20 144Q6 154 22 160Q16 174 34 174" +
            "L78 154Q130 176 166 146Q184 130 186 112Z";
        // Sprig before beak, so that the beak covers the stem's end and seems to hold it.
        easel.Line("M196 104Q214 118 216 158", "5d7f2e", 3);
        foreach (var (x, y, turn) in new[] { (207, 116, -70), (212, 128, 50), (214, 136, -45), (216, 154, 4) })
        {
            // The leaf's path starts at the origin, so each turn swings it about its point on the
            // stem.
            using (easel.At(x, y, turn))
                easel.Fill("M0 0Q11 12 0 28Q-11 12 0 0Z", "8fce52,4f9a38");
        }
        easel.Fill("M192 94L212 104L186 110Z", "f2a23c");
        // The fill covers the inner half of this stroke and leaves 2.5 showing around the body.
        easel.Line(Body, Outline, 5);
        easel.Fill(Body, "ffffff,ffffff,d9e1f3");
        easel.Line("M22 144L62 141M24 160L64 148", "b9c6e0", 2);
        easel.Dot(179, 96, 3.6f, "33283c");
    }

    static void FarWing(Easel easel)
    {
        using (easel.At(56, -22, turn: 18, scale: 0.94f))
            Wing(easel, "e9eefa,cbd6ee");
    }

    static void Wing(Easel easel, string ink)
    {
        // Left open between its ends, so the outline draws no line where the wing meets the body;
        // only the fill closes it.
        const string Edge = "M144 120Q146 72 104 52Q72 38 46 14Q36 32 54 48Q36 50 58 72Q44 78 70 94Q60 104 84 112Q82 124 102 128";
        easel.Line(Edge, Outline, 5);
        easel.Fill(Edge + "Q126 136 144 120Z", ink);
        easel.Line("M54 48Q76 64 100 72M58 72Q80 84 104 89M70 94Q88 101 108 103", "b9c6e0", 2);
    }
}
