namespace Quillora.Content.Scenery.Painting;

/// <summary>A picture's accidents, the same for the same seed.</summary>
sealed class Chance(int seed)
{
    readonly Random _random = new(seed);

    public float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    public float Around(float reach) => Between(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>A point of the unit disc.</summary>
    public Vector2 InDisc()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Between(0, 1));
    }

    /// <summary>A wandering line between about -1 and 1. Each octave adds detail of half the size.</summary>
    public Func<float, float> Wander(float wavelength, int octaves)
    {
        float[] knots = [.. Enumerable.Range(0, 256).Select(_ => Around(1))];
        return x => Enumerable.Range(0, octaves).Sum(octave =>
        {
            float along = x / wavelength * (1 << octave) + 40.37f * (octave + 1);
            int knot = (int)MathF.Floor(along);
            float share = along - knot;
            return float.Lerp(knots[knot & 255], knots[(knot + 1) & 255], share * share * (3 - 2 * share)) / (1 << octave);
        });
    }
}
