namespace Quillora.Engine;

/// <summary>A seeded random source whose sequence is the same on every system and in every version.</summary>
public sealed class Dice(int seed)
{
    ulong _state = (ulong)seed;

    /// <summary>For anything that changes what happens.</summary>
    public static Dice Rules => Runtime.Current.Rules;

    /// <summary>For anything that only changes how it looks, so that a new sparkle never moves a rule's draws.</summary>
    public static Dice Looks => Runtime.Current.Looks;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; the former if they meet.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public Guid NextGuid() => new([.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())]);

    // SplitMix64.
    ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
