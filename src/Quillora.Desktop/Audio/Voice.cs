using Quillora.Engine.Audio;

namespace Quillora.Desktop.Audio;

/// <summary>A stream of samples, which SDL mixes into a line for as long as it is bound to it.</summary>
abstract unsafe class Voice : IVoice
{
    readonly SDL_AudioDeviceID _line;
    bool _bound;

    protected Voice(AudioClip clip, SDL_AudioDeviceID line, SDL_AudioFormat samples)
    {
        (Clip, _line) = (clip, line);
        var format = Format(samples);
        Stream = SDL_CreateAudioStream(&format, &format);
    }

    public AudioClip Clip { get; }

    public float Volume
    {
        get => SDL_GetAudioStreamGain(Stream);
        set => SDL_SetAudioStreamGain(Stream, value);
    }

    public virtual bool IsPlaying => _bound;

    protected SDL_AudioStream* Stream { get; }

    public static SDL_AudioSpec Format(SDL_AudioFormat samples) =>
        new() { format = samples, channels = AudioClip.Channels, freq = AudioClip.SampleRate };

    /// <summary>A damaged clip stays silent. This may be called off the main thread, so it goes past the log.</summary>
    public static void ReportDamaged(AudioClip clip, Exception failure) =>
        Console.Error.WriteLine($"Cannot play {clip.Path}: {failure.Message}");

    public void Play() => _bound = _bound || SDL_BindAudioStream(_line, Stream);

    public void Pause()
    {
        SDL_UnbindAudioStream(Stream);
        _bound = false;
    }

    public virtual void Dispose() => SDL_DestroyAudioStream(Stream);
}
