/*
 * Holds one decoded effect, all of whose samples are copied into the stream on construction, so
 * playback needs no callback.
 */
using Quillora.Engine.Audio;

namespace Quillora.Desktop.Audio;

/// <summary>An effect, queued whole.</summary>
sealed unsafe class EffectVoice : Voice
{
    public EffectVoice(AudioClip clip, SDL_AudioDeviceID line, short[] samples) : base(clip, line, SDL_AUDIO_S16)
    {
        fixed (short* first = samples)
            SDL_PutAudioStreamData(Stream, (nint)first, samples.Length * sizeof(short));
        SDL_FlushAudioStream(Stream);
    }

    /// <summary>
    /// A drained stream stays bound, so only its empty queue shows the end.
    /// </summary>
    public override bool IsPlaying => base.IsPlaying && SDL_GetAudioStreamAvailable(Stream) > 0;
}
