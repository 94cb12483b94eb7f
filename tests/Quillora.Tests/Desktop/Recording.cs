using System.Runtime.InteropServices;
using Quillora.Engine.Audio;

namespace Quillora.Tests.Desktop;

/// <summary>What SDL's "disk" audio driver has written so far, in place of playing it.</summary>
sealed record Recording(string File)
{
    const int Second = AudioClip.SampleRate * AudioClip.Channels;

    public bool EndsInSilence => Samples is { Length: > Second } samples && !samples[^(Second / 4)..].ContainsAnyExcept(0);

    ReadOnlySpan<float> Samples
    {
        get
        {
            if (!Path.Exists(File))
                return [];
            using var growing = new FileStream(File, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[growing.Length];
            growing.ReadExactly(bytes);
            return MemoryMarshal.Cast<byte, float>(bytes);
        }
    }

    /// <summary>Whether a twentieth of a second of the clip is in the recording, at its own level, with little over it.</summary>
    public bool Holds(string clip, int atSecond)
    {
        var samples = new float[atSecond * Second + Second / 20];
        using (var reader = new ClipReader(Path.Combine(Repository.ContentFolder, "Sound", clip + AudioClip.Extension)))
            reader.ReadLooping(samples);
        float[] wanted = samples[(atSecond * Second)..];
        float allowed = wanted.Sum(sample => sample * sample) / 10;

        var recording = Samples;
        for (int start = 0; start + wanted.Length <= recording.Length; start += AudioClip.Channels)
        {
            float error = 0;
            for (int i = 0; i < wanted.Length && error < allowed; i++)
                error += (recording[start + i] - wanted[i]) * (recording[start + i] - wanted[i]);
            if (error < allowed)
                return true;
        }
        return false;
    }
}
