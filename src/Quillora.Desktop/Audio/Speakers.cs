using Quillora.Engine.Audio;

namespace Quillora.Desktop.Audio;

/// <summary>The system's sound output. Effects and music have a line each, so that the music alone can be held.</summary>
sealed unsafe class Speakers : IAudioDevice
{
    readonly SDL_AudioDeviceID _effects, _music;
    readonly Dictionary<AudioClip, Lazy<short[]>> _decoded = [];
    Task _decoding = Task.CompletedTask;

    Speakers(SDL_AudioDeviceID effects, SDL_AudioDeviceID music) => (_effects, _music) = (effects, music);

    /// <returns>Null if the machine has no sound device.</returns>
    public static Speakers? Open() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
        && OpenLine() is not 0 and var effects && OpenLine() is not 0 and var music ? new Speakers(effects, music) : null;

    /// <summary>Effects are decoded in turn on another thread. One that is wanted before its turn is decoded then.</summary>
    public void Prepare(AudioClip effect)
    {
        var samples = _decoded[effect] = new Lazy<short[]>(() => Decode(effect));
        _decoding = _decoding.ContinueWith(_ => samples.Value, TaskScheduler.Default);
    }

    public IVoice Open(AudioClip clip) =>
        clip.IsMusic ? new MusicVoice(clip, _music) : new EffectVoice(clip, _effects, _decoded[clip].Value);

    /// <summary>Music does not play in the background. It goes on from the same place when the player is back.</summary>
    public void HoldMusic(bool hold) => _ = hold ? SDL_PauseAudioDevice(_music) : SDL_ResumeAudioDevice(_music);

    static SDL_AudioDeviceID OpenLine()
    {
        var format = Voice.Format(SDL_AUDIO_F32);
        return SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
    }

    static short[] Decode(AudioClip effect)
    {
        try
        {
            return Array.ConvertAll(ClipReader.ReadAll(effect.File), sample => (short)(sample * short.MaxValue));
        }
        catch (Exception failure)
        {
            Voice.ReportDamaged(effect, failure);
            return [];
        }
    }
}
