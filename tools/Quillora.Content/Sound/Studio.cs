/*
 * Takes each chosen score from notation to a finished Ogg file. MidiFile performs it, fluidsynth
 * renders it to raw samples, Loop or FadeOut shapes the end, a gain sets the level, and oggenc
 * encodes the result. The work is done in a temporary folder, deleted even after a failure. The
 * figures printed are measured on the encoded file.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillora.Engine.Audio;

namespace Quillora.Content.Sound;

/// <summary>Records the scores as Ogg files. Those are committed, so that a build needs none of the programs used here.</summary>
static class Studio
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const string Needs = "Install Debian's fluidsynth, fluid-soundfont-gm and vorbis-tools to record the scores.";
    /// <summary>
    /// The peak is in decibels: -3 is about 0.71 of full scale.
    /// </summary>
    const double TailSeconds = 5, HighestPeak = -3;

    /// <param name="names">The clips to record; none means all.</param>
    public static void Record(string[] names)
    {
        var scores = Score.ReadAll(Folders.Source("sound"));
        // Checked before the loop, so one unknown name stops the run with nothing recorded.
        if (names.Except(scores.Select(score => score.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException($"There is no score for {unknown}.");
        if (!File.Exists(SoundFont))
            throw new ContentException(Needs);

        var desk = Directory.CreateTempSubdirectory("quillora-sound-");
        try
        {
            foreach (var score in scores.Where(score => names.Length == 0 || names.Contains(score.Name)))
            {
                string file = SoundSteps.Recording(score.Name);
                Record(score, desk.FullName, file);
                Console.WriteLine($"{score.Name,-24}{Measures.Of(ClipReader.ReadAll(file))}");
            }
        }
        finally
        {
            desk.Delete(recursive: true);
        }
    }

    static void Record(Score score, string desk, string file)
    {
        // Each clip overwrites these two files. The raw one is used twice, first for the
        // synthesizer's float samples and then for the 16-bit ones that oggenc reads.
        string midi = Path.Combine(desk, "take.mid"), raw = Path.Combine(desk, "take.raw");
        File.WriteAllBytes(midi, MidiFile.Write(score, TailSeconds));
        // Headerless float output is what the cast below relies on, so the format options and the
        // cast must change together. "-C 0" turns the chorus off.
        Run("fluidsynth", "-niq", "-F", raw, "-T", "raw", "-O", "float", "-r", $"{AudioClip.SampleRate}", "-C", "0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.72", "-o", "synth.reverb.damp=0.4",
            "-o", "synth.reverb.width=1", "-o", "synth.reverb.level=0.7", SoundFont, midi);

        var take = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray();
        // Rounds to whole frames before multiplying by the channels. An uneven length would cut a
        // frame in two and make Loop add one channel to the other.
        int length = (int)Math.Round(score.Seconds * AudioClip.SampleRate) * AudioClip.Channels;
        float[] samples = score.IsMusic ? Loop(take, length) : FadeOut(take[..length]);

        var measured = Measures.Of(samples);
        // Takes the smaller of two gains in decibels. With a loudness of -30, a level of -18 and a
        // peak of -10, the level asks for 12 but the peak allows only 7, so the factor is about
        // 2.24 and the clip stays below its level. The limit also keeps the samples within the
        // range of a short.
        double gain = Math.Pow(10, Math.Min(score.Level - measured.Loudness, HighestPeak - measured.Peak) / 20);
        short[] mastered = [.. samples.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(mastered.AsSpan()));

        // The fixed serial number makes an unchanged score give an unchanged file.
        Run("oggenc", "--quiet", "--raw", "--serial", "1", "--quality", "4", "--output", file, raw);
    }

    /// <summary>Lays what rings on after the end over the beginning, as it would sound the second time round.</summary>
    static float[] Loop(float[] take, int length)
    {
        // With a length of 1000, sample 1200 is added to sample 200. The remainder also lets a
        // tail longer than the loop wrap round more than once.
        float[] loop = take[..length];
        for (int i = length; i < take.Length; i++)
            loop[i % length] += take[i];
        return loop;
    }

    /// <summary>
    /// The first half stays at full volume, then the factor falls as a square: three quarters of
    /// the way through it is 0.25.
    /// </summary>
    static float[] FadeOut(float[] take) =>
        [.. take.Select((sample, i) => sample * MathF.Pow(MathF.Min(1, 2f * (take.Length - i) / take.Length), 2))];

    /// <summary>
    /// Waits for the program to end, because the next step reads the file it writes. Win32Exception
    /// means that it could not be started at all.
    /// </summary>
    static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new ContentException($"{program} failed with status {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw new ContentException(Needs);
        }
    }
}
