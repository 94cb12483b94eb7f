/*
 * Paints four kinds of chrysalis, whole or splitting open. PaintWhole draws the stem, the shell
 * and then the Adorn action of the tier, which is clipped to the shell. PaintSplit calls PaintHalf
 * for each side, and that paints the whole thing again through a clip along the crack, so both
 * halves match along the break. The static methods at the end are the decorations that the Tiers
 * table hands to Adorn.
 */
namespace Quillora.Content.Nature;

/// <summary>The four tiers, each hanging from the top of a box of 300 by 440 around the origin.</summary>
sealed record Chrysalis(string Shell, string Ink, string EdgeInk, Action<Easel> Adorn)
{
    /// <summary>
    /// Starts at the shell's top point and ends at y = 230, below every shell, so the cut goes
    /// right through.
    /// </summary>
    const string Crack = "M0 -176L-10 -110L14 -66L-14 -16L14 34L-12 84L10 130L0 230";
    const string Gold = "fff3b0,e9b949,c98a22";

    public static readonly Chrysalis[] Tiers =
    [
        new("M0 -176C46 -172 92 -108 94 -40C98 30 100 110 62 164Q0 226 -62 164C-100 110 -98 30 -94 -40C-92 -108 -46 -172 0 -176Z",
            "-b9ec86,6cc653,35924a", "27703c", Jade),
        new("M0 -176Q36 -150 52 -100L76 -92L72 -56Q92 -10 122 30Q88 80 66 140L58 206L0 174L-58 206L-66 140Q-88 80 -122 30" +
            "Q-92 -10 -72 -56L-76 -92L-52 -100Q-36 -150 0 -176Z", "-a8e6ff,4aa6ee,2a62c4", "214a9c", Sapphire),
        new("M0 -176C30 -140 112 -60 112 40C112 120 40 160 0 210C-40 160 -112 120 -112 40C-112 -60 -30 -140 0 -176Z",
            "-f7b8f2,bb6ae0,7339b4", "55288c", Amethyst),
        new("M0 -176Q44 -168 56 -128Q86 -116 84 -76Q114 -58 104 -16C136 50 100 130 54 168Q24 180 0 210Q-24 180 -54 168" +
            "C-100 130 -136 50 -104 -16Q-114 -58 -84 -76Q-86 -116 -56 -128Q-44 -168 0 -176Z",
            "-fff2a8,f6c440,d5831c", "a25e14", Golden),
    ];

    public void PaintWhole(Easel easel)
    {
        easel.Line("M0 -204V-172", "6b4a2c", 15);
        easel.Oval(0, -205, 26, 9, "9a7446,6b4a2c");
        easel.Fill(Shell, Ink);
        // The clip lets decorations run past the shell's edge. It ends before the outline is
        // drawn, which therefore keeps its full width.
        using (easel.Inside(Shell))
        {
            Adorn(easel);
            easel.Line("M-34 -126Q-74 -40 -62 60", "ffffff80", 18, blur: 7);
        }
        easel.Line(Shell, EdgeInk, 7);
    }

    /// <param name="side">-1 for what lies left of the crack, 1 for the right.</param>
    public void PaintHalf(Easel easel, int side)
    {
        // Closes the crack into a region: from its foot out to x = -160 or 160, up to y = -230 and
        // back to the middle. That must hold the widest shell and the stem, or the half would be
        // cut short.
        using var half = easel.Inside($"{Crack}H{side * 160}V-230H0Z");
        PaintWhole(easel);
    }

    public void PaintSplit(Easel easel)
    {
        easel.Dot(0, 50, 130, "*fff6c8,ffe68a90,ffe68a00");
        foreach (int side in (int[])[-1, 1])
        {
            // The first step turns about a point near the top, (0, -190), and the second moves the
            // origin back down, so the halves stay together above and swing apart below. The left
            // side, -1, turns 15 degrees clockwise, which carries its foot to the left.
            using (easel.At(0, -190, turn: side * -15))
            using (easel.At(0, 180, scale: 0.94f))
                PaintHalf(easel, side);
        }
    }

    static void Jade(Easel easel)
    {
        for (int y = -146; y < -60; y += 28)
            easel.Line($"M-100 {y - 12}Q0 {y + 26} 100 {y - 12}", "27703c70", 5);
        easel.Line("M-100 -50Q0 -6 100 -50", "27503c", 13);
        // The beads follow a curve just below the dark band, evenly spaced from end to end.
        foreach (var (bead, _) in Easel.Along("M-84 -36Q0 -2 84 -36", 8))
            easel.Dot(bead.X, bead.Y, 10, Gold);
        easel.Mirrored(() =>
        {
            easel.Line("M90 10Q14 60 8 186M88 54Q50 90 40 168", "27703c58", 5);
            easel.Dot(46, 126, 10, Gold);
        });
    }

    /// <summary>
    /// Just the right half is described here. What lies on x = 0, such as the first bead, is
    /// painted twice in the same place.
    /// </summary>
    static void Sapphire(Easel easel) => easel.Mirrored(() =>
    {
        easel.Fill("M0 -40L122 30L0 174Z", "ffffff48,ffffff00");
        easel.Line("M0 -40L122 30M0 -40V174M0 -76L52 -100M0 -116L34 -138M0 -40L66 140", "214a9c80", 5);
        foreach (var (bead, _) in Easel.Along("M0 -40L98 16", 5))
            easel.Dot(bead.X, bead.Y, 9, "ffffff,cdefff");
    });

    static void Amethyst(Easel easel)
    {
        // Works from the bottom up, so each fold's soft shadow falls on the one below it. The two
        // curves of a fold meet at (0, y + 34), where the pearl hides the join.
        for (int y = 130; y > -150; y -= 62)
        {
            string fold = $"M-130 {y - 70}Q-70 {y + 10} 0 {y + 34}Q70 {y + 10} 130 {y - 70}";
            easel.Line(fold, "55288c60", 18, blur: 5);
            easel.Line(fold, "ffe2fb", 6);
            easel.Dot(0, y + 34, 13, "ffffff,f3c6f0");
        }
    }

    static void Golden(Easel easel)
    {
        easel.Line("M-56 -128Q0 -100 56 -128M-84 -76Q0 -40 84 -76M-104 -16Q0 22 104 -16", "a25e14b0", 6);
        easel.Mirrored(() =>
        {
            easel.Line("M6 180C20 130 96 110 88 52C82 22 52 30 60 56", "fffbe0", 7);
            easel.Dot(42, -88, 9, "5fe0c0,1c9a86");
            easel.Dot(58, -30, 10, "5fe0c0,1c9a86");
        });
        // The gem is three layers: a dark setting, a smaller stone inside it and a pale facet at
        // the upper left.
        easel.Fill("M0 20L40 70L0 128L-40 70Z", "a25e14");
        easel.Fill("M0 31L31 70L0 116L-31 70Z", "ff8f96,e5304d,a5173c");
        easel.Fill("M0 31V70H-31Z", "ffffff60");
    }
}
