using NVorbis;

namespace Quillora.Engine.Audio;

/// <summary>Decodes a clip a piece at a time, as interleaved samples from -1 to 1. Any one thread may use it.</summary>
public sealed class ClipReader(string file) : IDisposable
{
    readonly VorbisReader _vorbis = Open(file);

    public static float[] ReadAll(string file)
    {
        using var vorbis = Open(file);
        var samples = new float[vorbis.TotalSamples * AudioClip.Channels];
        int count = vorbis.ReadSamples(samples);
        return count < samples.Length ? samples[..count] : samples;
    }

    /// <summary>Fills the buffer, going from the clip's end straight on to its start.</summary>
    public void ReadLooping(Span<float> buffer)
    {
        for (bool rewound = false; !buffer.IsEmpty;)
        {
            int count = _vorbis.ReadSamples(buffer);
            if (count == 0 && rewound)
                throw new InvalidDataException($"{file} holds no sound.");
            rewound = count == 0;
            if (rewound)
                _vorbis.SeekTo(0L);
            buffer = buffer[count..];
        }
    }

    public void Dispose() => _vorbis.Dispose();

    static VorbisReader Open(string file)
    {
        var vorbis = new VorbisReader(file);
        if (vorbis is { SampleRate: AudioClip.SampleRate, Channels: AudioClip.Channels })
            return vorbis;
        vorbis.Dispose();
        throw new InvalidDataException($"{file} is not stereo at {AudioClip.SampleRate} Hz.");
    }
}
