/*
 * Reads butterfly species from two text files and paints them. ReadAll loads the wing shapes by
 * name, then builds each species from its row and gives it the marks on the rows that follow.
 * PaintWhole paints the right wings, mirrors them for the left and lays the body over the join;
 * the two parts can also be painted alone. PaintWing does the same work for fore and hind wings,
 * picking the marks that name that wing or both.
 */
namespace Quillora.Content.Nature;

/// <summary>A species of butterflies.txt, painted head up with the roots of its wings at the origin.</summary>
sealed record Butterfly(string Name, Wing Fore, Wing Hind, string BodyInk, string TailInk, List<WingMark> Marks)
{
    public static List<Butterfly> ReadAll()
    {
        // Wing names must be unique, or ToDictionary throws, and a species that names an unknown
        // wing fails at the lookup below.
        var wings = Rows("wings.txt").Select(Columns)
            .ToDictionary(row => row[0], row => new Wing(row[1], row[2], row[3], row[4], row[5]));
        List<Butterfly> all = [];
        foreach (string row in Rows("butterflies.txt"))
        {
            // Five columns between '|' make a species, and a column may be blank. Any other row
            // needs at least three words, and its mark goes to the species read last, so marks
            // must follow their species.
            if (Columns(row) is [var name, var fore, var hind, var body, var tail])
                all.Add(new(name, wings[fore], wings[hind], body, tail, []));
            else if (row.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var which, var kind, var ink, .. var numbers])
                all[^1].Marks.Add(new(which, kind, ink, [.. numbers.Select(float.Parse)]));
            else
                throw new ContentException($"butterflies.txt: \"{row}\" is neither a species nor a mark.");
        }
        return all;
    }

    public void PaintWhole(Easel easel)
    {
        easel.Mirrored(() => PaintRightWings(easel));
        PaintBody(easel);
    }

    public void PaintRightWings(Easel easel)
    {
        if (Hind.Tail.Length > 0)
            easel.Fill(Hind.Tail, TailInk);
        PaintWing(easel, Hind, "hind");
        // The clip is set before the move, so the fore wing's shadow drops by 4 while staying
        // within the hind wing.
        using (easel.Inside(Hind.Outline))
        using (easel.At(0, 4))
            easel.Fill(Fore.Outline, "1a102058", blur: 4);
        PaintWing(easel, Fore, "fore");
    }

    public void PaintBody(Easel easel)
    {
        easel.Mirrored(() =>
        {
            easel.Line("M3 -38Q12 -84 36 -112", "33283c", 2.6f);
            using (easel.At(38, -114, turn: 42))
                easel.Oval(0, 0, 3.6f, 7.5f, "33283c");
        });
        easel.Fill("M0 4C15 10 12 64 0 82C-12 64 -15 10 0 4Z", BodyInk);
        for (int y = 26; y < 66; y += 9)
            easel.Line($"M-6 {y}q6 4 12 0", "ffffff38", 1.5f);
        easel.Oval(0, -4, 12.5f, 26, BodyInk);
        easel.Oval(0, -8, 5, 15, "ffffff40", blur: 3);
        easel.Dot(0, -34, 9, BodyInk);
        easel.Mirrored(() => easel.Dot(6.5f, -37, 4.2f, "1d1622"));
    }

    static IEnumerable<string> Rows(string file) =>
        File.ReadLines(Folders.Source($"nature/{file}")).Where(line => line.Length > 0 && line[0] != '#');

    static string[] Columns(string row) => row.Split('|', StringSplitOptions.TrimEntries);

    void PaintWing(Easel easel, Wing wing, string which)
    {
        using var inside = easel.Inside(wing.Outline);
        foreach (var mark in Marks.Where(mark => mark.Wings == which || mark.Wings == "both"))
        {
            // The ground colour spreads from the wing's root, not its middle, since the '*' blend
            // starts at the centre of this dot.
            if (mark.Kind == "ground")
                easel.Dot(0, 0, which == "fore" ? 270 : 185, "*" + mark.Ink);
            else
                mark.Paint(easel, wing);
        }
        // Veins are added here for every wing, over its own marks. The clip still holds for the
        // outline below, so just its inner half shows.
        new WingMark(which, "veins", "2a1a2026", [1.2f]).Paint(easel, wing);
        easel.Dot(0, 0, 62, "*2a1a2070,2a1a2000");
        easel.Line(wing.Outline, "2a1a2070", 3);
    }
}
