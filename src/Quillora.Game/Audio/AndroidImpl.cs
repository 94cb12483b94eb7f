/*
 * Loads a clip when it is first asked for and keeps its id by index, so that later requests skip
 * the path lookup. Music goes from the public PlayMusic through Load to the private one, which
 * starts the track silent and fades it in with a routine on the host. Muting pauses the track but
 * keeps its id and volume, so unmuting can take the same private path. Init has to come first,
 * since loading needs the path lookup and fading needs the host.
 */
using Quillora.Engine.Audio;

namespace Quillora.Game.Audio;

/// <summary>Plays effects through the sound pool and music through the music player, always at normal speed.</summary>
public sealed class AndroidImpl : IAudioImpl
{
    const int MaxStreams = 16;
    const float InitialVolume = 0.3f, FadeSeconds = 1;

    readonly SoundPool _pool = new(MaxStreams);
    readonly MusicPlayer _player = new();
    readonly Dictionary<int, AndroidAudioInfo> _cacheAssets = [];
    Actor? _host;
    Func<int, string?>? _getAssetPath;
    Routine? _fade;
    /// <summary>
    /// The first is the volume a track should reach, and unmuting fades back to it; the second is
    /// the one last applied, where a fade begins.
    /// </summary>
    float _musicVolume = InitialVolume, _realMusicVolume = InitialVolume;
    bool _mute;
    int _musicId;

    IVoice? Track => _player[_musicId];

    public void Init(Actor host, Func<int, string?> getAssetPath, int cacheCapacity)
    {
        (_host, _getAssetPath) = (host, getAssetPath);
        _cacheAssets.EnsureCapacity(cacheCapacity);
    }

    public void Release()
    {
        _pool.Release();
        _player.Release();
        // The ids belong to the pool and player just released, so none may be found here again.
        _cacheAssets.Clear();
        (_host, _getAssetPath, _musicId) = (null, null, 0);
    }

    public void Preload(int index, bool isSound) => Load(index, isSound);

    public void PlayOneShot(int index, float volume, PitchLevel pitchLevel)
    {
        // A cached index keeps the kind it was first loaded as, so the kind is checked before the
        // id goes to the pool.
        if (Load(index, isSound: true) is { IsSound: true } effect)
            _pool.Play(effect.Id, volume);
    }

    public void PlayMusic(int index, float volume, PitchLevel pitchLevel)
    {
        StopMusic();
        // Cleared only after the pause, which finds the track by this id. If the load then fails,
        // unmuting does not bring the old track back.
        _musicId = 0;
        if (Load(index, isSound: false) is { IsSound: false } music)
            PlayMusic(music.Id, volume);
    }

    public void MuteMusic(bool mute)
    {
        _mute = mute;
        if (mute)
            StopMusic();
        else
            PlayMusic(_musicId, _musicVolume);
    }

    public void StopMusic() => Track?.Pause();

    public void SetMusicVolume(float volume) => ApplyVolume(_musicVolume = volume);

    /// <summary>A failure is not remembered, so the next request tries again.</summary>
    AndroidAudioInfo? Load(int index, bool isSound)
    {
        if (_cacheAssets.TryGetValue(index, out var cached))
            return cached;

        string? path = _getAssetPath?.Invoke(index);
        int id = isSound ? _pool.Load(path) : _player.Load(path);
        // An id of 0 means that the load failed, so it is not cached.
        if (id != 0)
            return _cacheAssets[index] = new AndroidAudioInfo(isSound, id);
        Log.Warning("[AndroidImpl] load error");
        return null;
    }

    void PlayMusic(int musicId, float volume)
    {
        (_musicId, _musicVolume) = (musicId, volume);
        // The id and volume are already stored, so a track requested at 0.5 while muted fades in
        // to 0.5 on unmuting.
        if (_mute || Track is not { } track)
            return;
        ApplyVolume(0);
        track.Play();
        _fade?.Stop();
        _fade = _host?.Run(FadeToVolume(volume, FadeSeconds));
    }

    IEnumerator FadeToVolume(float volume, float duration)
    {
        float start = _realMusicVolume;
        for (float time = 0; time < duration;)
        {
            time += Clock.Delta;
            // The share is capped at 1 because a frame can overshoot: with steps of 0.4 over 1
            // second it runs 0.4, 0.8, 1.
            ApplyVolume(float.Lerp(start, volume, Math.Min(time / duration, 1)));
            yield return null;
        }
        ApplyVolume(volume);
    }

    void ApplyVolume(float volume)
    {
        _realMusicVolume = volume;
        Track?.Volume = volume;
    }
}
