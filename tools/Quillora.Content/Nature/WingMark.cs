/*
 * Paints one mark of a pattern on a wing. Paint chooses a case by Kind and by how many Numbers
 * there are, turns percentages into places through Wing.At and Wing.Trace, and gives the easel a
 * path to fill or stroke. Middles, Cell and Spot serve the kinds that repeat a shape.
 */
namespace Quillora.Content.Nature;

/// <summary>One line of a species' pattern. The head of butterflies.txt explains the kinds.</summary>
sealed record WingMark(string Wings, string Kind, string Ink, float[] Numbers)
{
    public void Paint(Easel easel, Wing wing)
    {
        switch (Kind, Numbers)
        {
            case ("band", [var inner, var outer, .. var span]):
                // Without exactly two span numbers the band runs from -20 to 120, past both edges,
                // where Wing.At mirrors the wing's curves.
                var (first, last) = span is [var a, var b] ? (a, b) : (-20f, 120f);
                // The outer curve is traced backwards so that the two make one loop; in the same
                // direction the sides would cross.
                var corners = wing.Trace(first, inner, last, inner).Concat(wing.Trace(last, outer, first, outer));
                easel.Fill(Easel.Through(corners), Ink);
                break;
            case ("glow", [var outward, var width]):
                easel.Line(Easel.Through(wing.Trace(-10, outward, 110, outward)), Ink, width, width / 3);
                break;
            case ("rim", [var width]):
                easel.Line(wing.Outline, Ink, width * 2);
                break;
            case ("veins", [var width]):
                // The step is 12.5, which a float holds exactly, so the last of the nine veins
                // lands on 100. Each root is drawn 30% towards the middle: the vein at 0 starts at
                // 15.
                for (float across = 0; across <= 100; across += 100f / Wing.Cells)
                    easel.Line(Easel.Through(wing.Trace(float.Lerp(across, 50, 0.3f), 8, across, 104)), Ink, width);
                break;
            case ("patch", _):
                easel.Fill(Easel.Blob([.. Numbers.Chunk(2).Select(place => wing.At(place[0], place[1]))]), Ink);
                break;
            case ("stripes", [var width, .. var ends]):
                foreach (float[] end in ends.Chunk(4))
                    easel.Line(Easel.Through(wing.Trace(end[0], end[1], end[2], end[3])), Ink, width);
                break;
            case ("spots" or "haze" or "eyes", _):
                foreach (float[] spot in Numbers.Chunk(3))
                    Spot(easel, wing.At(spot[0], spot[1]), spot[2]);
                break;
            case ("dots", [var outward, var radius, .. var cells]):
                foreach (float across in Middles(cells))
                    Spot(easel, wing.At(across, outward), radius);
                break;
            case ("cells" or "darts", [var inner, var outer, .. var cells]):
                foreach (float across in Middles(cells))
                    easel.Fill(Cell(wing, across, inner, outer), Ink);
                break;
            default:
                // A known kind with the wrong count ends here too, such as a rim with two numbers.
                throw new ContentException($"butterflies.txt: no mark \"{Kind}\" takes {Numbers.Length} numbers.");
        }
    }

    static IEnumerable<float> Middles(float[] cells)
    {
        // Cells count from 1 and both ends are included. Cell 1 has its middle at 6.25, cell 8 at
        // 93.75.
        var (first, last) = cells is [var a, var b] ? ((int)a, (int)b) : (1, Wing.Cells);
        return Enumerable.Range(first, last - first + 1).Select(cell => (cell - 0.5f) * 100 / Wing.Cells);
    }

    string Cell(Wing wing, float across, float inner, float outer)
    {
        // Half a cell is 6.25 wide, so 5.375 leaves a gap between neighbours' corners.
        float half = 43f / Wing.Cells, middle = (inner + outer) / 2;
        (float Side, float Outward)[] corners = Kind == "darts"
            ? [(0, outer), (0, outer), (1.2f, middle), (1.2f, inner), (-1.2f, inner), (-1.2f, middle)]
            : [(-1, outer), (1, outer), (1, middle), (1, inner), (-1, inner), (-1, middle)];
        return Easel.Blob([.. corners.Select(corner => wing.At(across + corner.Side * half, corner.Outward))]);
    }

    void Spot(Easel easel, Vector2 place, float radius)
    {
        // The first ink gets the full radius and later ones lie smaller on top: of two rings, the
        // second has about 0.57 of it.
        string[] rings = Ink.Split(',');
        foreach (var (index, ring) in rings.Index())
            easel.Dot(place.X, place.Y, radius * (1 - index / (rings.Length + 0.3f)), ring, Kind == "haze" ? radius / 2.5f : 0);
        if (Kind == "eyes")
            easel.Dot(place.X - radius / 7, place.Y - radius / 7, radius / 8, "ffffff");
    }
}
