/*
 * Paints a book in two poses, shut and lying open, out of flat shapes stacked on an easel. The two
 * methods don't call each other and share just the gold ink. In both, a later shape covers an
 * earlier one, so the order of calls is the depth.
 */
namespace Quillora.Content.Nature;

/// <summary>The garden's Bible, around the origin.</summary>
static class Bible
{
    const string Gold = "ffe9a0,e9b949";

    public static void Closed(Easel easel)
    {
        using var tilt = easel.At(0, -2, turn: -7);
        easel.Fill("M-40 -66H46Q54 -66 54 -58V58Q54 66 46 66H-38Q-54 66 -54 50V-52Q-54 -66 -40 -66Z", "5a1c2c");
        easel.Fill("M-38 44H50Q45 52 50 60H-38C-49 60 -49 44 -38 44Z", "fffaf0,e8d3a4");
        easel.Fill("M12 50H30V76L21 69L12 76Z", "3f8adb");
        easel.Fill("M-38 -64H45Q52 -64 52 -57V36Q52 43 45 43H-38Z", "c2404e,8e2438");
        easel.Line("M-52 -42H-40M-52 24H-40", "e9b949", 4);
        easel.Line("M-29 -55H43V34H-29Z", "e9b949", 2.5f);
        easel.Fill("M1 -45H13V-27H30V-15H13V24H1V-15H-16V-27H1Z", Gold);
    }

    public static void Open(Easel easel)
    {
        easel.Mirrored(() =>
        {
            easel.Fill("M-1 -44L108 -52Q116 -52 117 -44L126 58Q126 66 118 66L20 68Q12 78 -1 78Z", "b5384a,6e2034");
            easel.Fill("M0 -40L106 -54L116 56Q50 48 0 68Z", Gold);
            // The leading '-' blends the ink across from x = 0, so the dark tone falls at the fold
            // on both pages once mirrored.
            easel.Fill("M0 -52Q40 -82 98 -64L108 44Q46 30 0 62Z", "-dfc9a0,fff8ea,fffdf6,fff8ea");
        });
        // Five lines of writing, y from -42 to 22, whose right ends move from x = 86 to 92 to
        // follow the slanting page edge.
        for (int y = -42; y < 26; y += 16)
            easel.Line($"M18 {y}Q48 {y - 17} {86 + (y + 42) / 10} {y - 7}", "b79f80", 4.5f);
        easel.Fill("M-58 -52H-46V-34H-29V-22H-46V20H-58V-22H-75V-34H-58Z", "f2c554,d09428");
        easel.Fill("M-2 -52H3Q6 30 16 88L6 81L-3 90Z", "3f8adb");
    }
}
