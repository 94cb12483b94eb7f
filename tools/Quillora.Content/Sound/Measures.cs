using Quillora.Engine.Audio;

namespace Quillora.Content.Sound;

/// <summary>What a clip measures. Levels are in decibels below full scale.</summary>
/// <param name="Loudness">The power of the loudest fifth of a second.</param>
/// <param name="Seam">The jump from the last sample to the first, over the largest step near them.</param>
sealed record Measures(double Seconds, double Peak, double Loudness, double Seam)
{
    /// <summary>A <see cref="Seam"/> up to this is lost among the music's own steps.</summary>
    public const double AudibleSeam = 1.5;

    const int Channels = AudioClip.Channels;
    const int Second = AudioClip.SampleRate * Channels;

    public static Measures Of(float[] samples)
    {
        const int Window = Second / 5;
        double energy = 0, most = 0, peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i < Window ? 0 : samples[i - Window];
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        double seconds = (double)samples.Length / Second;
        return new Measures(seconds, 20 * Math.Log10(peak), 10 * Math.Log10(most / Window), SeamOf(samples));
    }

    static double SeamOf(float[] samples)
    {
        int near = Math.Min(Second / 100, samples.Length);
        float[] join = [.. samples[^near..], .. samples[..near]];
        var steps = Enumerable.Range(Channels, join.Length - Channels)
            .ToLookup(i => i / Channels == near / Channels, i => Math.Abs(join[i] - join[i - Channels]));
        return steps[true].Max() / Math.Max(steps[false].Max(), 1e-6);
    }

    public override string ToString() =>
        $"{Seconds,6:0.00} s  peak {Peak,5:0.0} dB  loudness {Loudness,5:0.0} dB  seam {Seam:0.00}";
}
