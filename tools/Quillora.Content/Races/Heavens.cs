/*
 * Paints a starry night sky and a robed, bearded figure with a halo, and lends its circle outline
 * and its star to the other painters. Later shapes cover earlier ones, so the order of calls
 * decides what hides what. The figure is drawn about x = 0; where its two sides match, only the
 * right one is written out and Mirrored supplies the left.
 */
using Quillora.Content.Nature;

namespace Quillora.Content.Races;

/// <summary>The night sky behind the earth, and the figure who appears in it when the whole world is lit.</summary>
static class Heavens
{
    const string Skin = "f0c6a0,dfa87c", Hair = "7a4a2a,553019", Robe = "ffffff,f3e7d2", Fold = "cdb99a90";

    /// <summary>
    /// Starts at the leftmost point and goes round in two half turns, because an SVG arc whose ends
    /// coincide draws nothing. Circle(0, 0, 41) starts at x = -41, runs 82 right and then 82 back.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>
    /// The outline's tips lie 10 from its centre, so dividing by 10 makes size the reach of a tip:
    /// 15 scales by 1.5.
    /// </summary>
    public static void Star(Easel easel, float x, float y, float size)
    {
        using var place = easel.At(x, y, scale: size / 10);
        easel.Dot(0, 0, 6, "fff2b0b0", blur: 3);
        easel.Fill("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", "ffffff");
    }

    public static Sprite Night() => Easel.Paint("bg_night", 1080, 1920, easel =>
    {
        easel.Fill("M0 0H1080V1920H0Z", "0c1038,1b2160,3a3585,41307a,2a2058,1c1640");
        easel.Line("M-60 900Q420 520 1140 130", "7f6fe040", 260, blur: 90);
        easel.Line("M-60 860Q460 560 1140 190", "e9b8ff26", 90, blur: 44);
        for (int i = 0; i < 420; i++)
            easel.Dot(easel.Between(0, 1080), easel.Between(0, 1300), easel.Between(0.8f, 2.4f),
                easel.OneOf("ffffffd0", "cfd8ff80", "ffe9b090"));
        for (int i = 0; i < 22; i++)
            Star(easel, easel.Between(20, 1060), easel.Between(200, 1000), easel.Between(6, 15));
        for (int i = 0; i < 30; i++)
            easel.Oval(easel.Between(0, 1080), easel.Between(980, 1120), easel.Between(110, 220), easel.Between(30, 56),
                "a08ae02c", blur: 22);
    });

    /// <summary>From the halo to the waist, arms open. The earth hides the middle from 320 down.</summary>
    public static Sprite Figure() => Easel.Paint("img_figure", 1080, 860, easel =>
    {
        using var middle = easel.At(540, 0);
        // A radius of 150 about y = 150 just touches the top of the canvas.
        easel.Dot(0, 150, 150, "*fff6d0,ffe08ad0,ffd76a00");
        easel.Line(Circle(0, 140, 104), "fff3c0", 6);
        // The hair at the back and the arms come before the robe, which covers their ends at neck
        // and shoulder.
        easel.Mirrored(() => easel.Fill("M0 66C44 62 68 96 68 140C68 180 78 206 92 246L0 250Z", Hair));
        easel.Mirrored(() => Arm(easel));
        easel.Fill("M-40 222L-150 266Q-200 420-220 800H220Q200 420 150 266L40 222Z", Robe);
        easel.Fill("M-25 190H25L30 228Q0 268-30 228Z", "d39a70,e6b48a");
        easel.Line("M-36 225Q0 282 36 225", "e9b949", 8);
        easel.Line("M-84 270Q-70 320-76 380M-26 286Q-22 330-28 380", Fold, 4, blur: 2);
        easel.Fill("M66 228Q120 240 168 272Q130 400-20 520L-130 440Q30 350 66 228Z", "d8504e,9c2b3a");
        easel.Line("M98 244Q72 340-30 420M134 260Q104 360 10 440", "7e1f3070", 5, blur: 2);
        easel.Line("M66 229Q30 350-130 440", "f3cd6c", 5);
        Face(easel);
    });

    static void Arm(Easel easel)
    {
        // The hand has its own turned axes, which end with this block. The sleeve is back in the
        // figure's coordinates and covers the wrist.
        using (easel.At(408, 492, turn: -24))
        {
            easel.Fill("M-20-30L-22 22Q-30 50-22 78L32 76Q34 40 22 14L20-30Z", Skin);
            easel.Line("M-15 72L-20 108M-1 74L-2 122M13 74L15 126M26 68L32 116", "e5b186", 14);
            easel.Line("M-14 34Q-38 46-46 72", "e9b98f", 16);
            easel.Line("M-8 84L-11 110M6 84L7 120M20 82L23 116M-12 42Q2 52-4 68", "bd845a90", 1.8f);
        }
        easel.Fill(
            "M110 252Q190 266 250 326Q330 400 436 452Q444 470 420 484Q380 500 378 560Q376 660 330 740Q240 700 150 600Z", Robe);
        easel.Line("M190 306Q270 420 350 500M250 350Q320 430 396 466M240 460Q320 540 338 680", Fold, 5, blur: 3);
        easel.Line("M436 454Q444 470 420 484Q380 500 378 560Q376 660 330 740", "e9b949", 9);
    }

    static void Face(Easel easel)
    {
        easel.Fill("M-46 130Q-46 82 0 82Q46 82 46 130Q46 196 0 208Q-46 196-46 130Z", Skin);
        // The beard overlaps the lower face, so the mouth has to follow it.
        easel.Fill("M-46 148Q-38 176-22 174Q-10 164 0 168Q10 164 22 174Q38 176 46 148Q50 206 0 230Q-50 206-46 148Z", Hair);
        easel.Fill("M-14 180Q0 184 14 180Q9 191 0 191Q-9 191-14 180Z", "d9947a");
        easel.Line("M-7 159Q0 164 7 159", "bd845a", 2.5f);
        easel.Line("M3 136L6 154", "cf9a7080", 2.5f);
        easel.Mirrored(() =>
        {
            // The fringe starts at x = -1, just past the axis, so that its two halves overlap and
            // leave no gap.
            easel.Fill("M-1 72C36 68 60 96 58 140Q58 190 72 236Q44 214 46 150Q42 104-1 90Z", Hair);
            easel.Line("M10 78Q52 92 54 150", "a06c4280", 2.5f);
            easel.Line("M11 123Q23 117 35 124", "6b4024", 3.5f);
            easel.Line("M13 136Q22 143 32 136", "553019", 2.8f);
            easel.Oval(28, 154, 9, 6, "e8907840", blur: 4);
        });
    }
}
