namespace Quillora.Content.Nature;

/// <summary>A right wing with its root at the origin, from a row of wings.txt.</summary>
sealed class Wing
{
    /// <summary>How many cells the veins divide a wing into.</summary>
    public const int Cells = 8;

    const int Samples = 100;

    readonly Vector2[] _margin;
    readonly Vector2 _leadingBow, _trailingBow;

    public Wing(string leadingBow, string margin, string trailingBow, string scallop, string tail)
    {
        _margin = [.. Easel.Along(margin, Samples + 1).Select(step => step.Place)];
        _leadingBow = Point(leadingBow) - _margin[0] / 2;
        _trailingBow = Point(trailingBow) - _margin[^1] / 2;
        float Edge(float across) => 100 - float.Parse(scallop) * MathF.Abs(MathF.Sin(across / 100 * Cells * MathF.PI));
        var scalloped = Steps(0, 100).Select(across => At(across, Edge(across)));
        Outline = Easel.Through([.. Trace(0, 0, 0, 100), .. scalloped, .. Trace(100, 100, 100, 0)]) + "Z";
        Tail = tail;
    }

    public string Outline { get; }

    /// <summary>Path data, or empty.</summary>
    public string Tail { get; }

    /// <summary>A place by percentages: across from the leading edge to the trailing one, and out from root to margin.</summary>
    public Vector2 At(float across, float outward)
    {
        float edge = Math.Clamp(across, 0, 100);
        if (edge != across)
            return 2 * At(edge, outward) - At(2 * edge - across, outward);

        int index = Math.Min((int)across, Samples - 1);
        var end = Vector2.Lerp(_margin[index], _margin[index + 1], across - index);
        float t = outward / 100;
        return end * t + Vector2.Lerp(_leadingBow, _trailingBow, across / 100) * 2 * t * Math.Max(0, 1 - t);
    }

    /// <summary>The curve between two places that follows the wing's own grain.</summary>
    public IEnumerable<Vector2> Trace(float across0, float outward0, float across1, float outward1) =>
        Steps(across0, across1).Zip(Steps(outward0, outward1), At);

    static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, Samples + 1).Select(i => float.Lerp(from, to, (float)i / Samples));

    static Vector2 Point(string text) => new([.. text.Split(' ').Select(float.Parse)]);
}
