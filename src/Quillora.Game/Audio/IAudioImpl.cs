namespace Quillora.Game.Audio;

/// <summary>A way to play sounds known only by index. An index is loaded once, as an effect or as music, and stays so.</summary>
public interface IAudioImpl
{
    /// <param name="host">Runs the back-end's routines.</param>
    /// <param name="getAssetPath">The clip of an index, or null if it has none.</param>
    void Init(Actor host, Func<int, string?> getAssetPath, int cacheCapacity);

    void Release();

    void PlayOneShot(int index, float volume, PitchLevel pitchLevel);

    /// <summary>Makes this the looping track. The one before is paused, and keeps its place.</summary>
    void PlayMusic(int index, float volume, PitchLevel pitchLevel);

    /// <summary>Outlasts a change of track: one started while muted waits in silence.</summary>
    void MuteMusic(bool mute);

    void StopMusic();

    void SetMusicVolume(float volume);

    void Preload(int index, bool isSound);
}
