/*
 * Passes sound requests on to a single IAudioImpl. A subclass calls InitInternal first, which
 * gives the back-end this component to run routines on and GetAssetPath to find clips with; until
 * then every request is silently dropped. Plays go through the two Internal methods, which limit
 * the volume to 0 to 1 and the pitch to a listed level, while SetMusicVolume hands its value on
 * unchanged.
 */
namespace Quillora.Game.Audio;

/// <summary>Holds a back-end and keeps what it is asked within range. A subclass says which clip an index has.</summary>
public abstract class AbstractSoundMgr : Component
{
    IAudioImpl? _audioImpl;

    public void Preload(int index, bool isSound) => _audioImpl?.Preload(index, isSound);

    public void MuteMusic(bool mute) => _audioImpl?.MuteMusic(mute);

    public void StopMusic() => _audioImpl?.StopMusic();

    public void SetMusicVolume(float volume) => _audioImpl?.SetMusicVolume(volume);

    /// <summary>
    /// PitchLevel.Count is 16, one past the last rate, and so becomes 15, which is Level16.
    /// </summary>
    protected static PitchLevel Clamp(PitchLevel pitchLevel) =>
        (PitchLevel)Math.Clamp((int)pitchLevel, 0, SoundDefine.PitchLevels.Count - 1);

    protected abstract string? GetAssetPath(int index);

    protected void InitInternal(int cacheCapacity, IAudioImpl? audioImpl = null)
    {
        _audioImpl = audioImpl ?? new AndroidImpl();
        _audioImpl.Init(this, GetAssetPath, cacheCapacity);
    }

    protected void ReleaseInternal()
    {
        _audioImpl?.Release();
        StopRoutines();
    }

    protected void PlaySoundInternal(int index, float volume = 1, PitchLevel pitchLevel = PitchLevel.Level5) =>
        _audioImpl?.PlayOneShot(index, Math.Clamp(volume, 0, 1), Clamp(pitchLevel));

    protected void PlayMusicInternal(int index, float volume = 1, PitchLevel pitchLevel = PitchLevel.Level5) =>
        _audioImpl?.PlayMusic(index, Math.Clamp(volume, 0, 1), Clamp(pitchLevel));
}
