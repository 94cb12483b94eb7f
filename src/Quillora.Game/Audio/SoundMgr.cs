namespace Quillora.Game.Audio;

/// <summary>The game's one way to make a sound. It applies the player's switches, and keeps a clip from stuttering.</summary>
public sealed class SoundMgr : AbstractSoundMgr
{
    const int GuardCapacity = 30;

    static readonly TimeSpan ShortestInterval = TimeSpan.FromMilliseconds(80);

    readonly Dictionary<AudioIndex, DateTime> _intervalSoundCache = new(GuardCapacity);
    readonly Dictionary<AudioIndex, PitchLevel> _pitchSoundCache = new(GuardCapacity);
    bool _isMute;

    public static SoundMgr Inst { get; private set; } = null!;

    public bool IsSoundOn { get; private set; }

    public bool IsMusicOn { get; private set; }

    /// <summary>Needs the tables and the saved state.</summary>
    public static void Create(Node host)
    {
        Inst = host.Attach(new SoundMgr());
        Inst.Init();
    }

    public static void Destroy()
    {
        Inst.Release();
        Inst = null!;
    }

    /// <summary>The switches are read now, so a delayed effect plays even if sound is switched off meanwhile.</summary>
    public void PlaySound(AudioIndex index, float delay = 0, float volume = 1, PitchLevel pitchLevel = PitchLevel.Level5)
    {
        if (!_isMute && IsSoundOn)
            Play(PlaySoundInternal, index, delay, volume, Clamp(pitchLevel));
    }

    /// <summary>Makes this the current track and fades it in, or, while the music is muted, leaves it waiting.</summary>
    public void PlayMusic(AudioIndex index, float delay = 0, PitchLevel pitchLevel = PitchLevel.Level5, float maxVolume = 1) =>
        Play(PlayMusicInternal, index, delay, maxVolume, Clamp(pitchLevel));

    public void SwitchSound(bool on) => IsSoundOn = StoreRoot.Inst.Settings.IsSoundOn = on;

    public void SwitchMusic(bool on)
    {
        IsMusicOn = StoreRoot.Inst.Settings.IsMusicOn = on;
        MuteMusic(!on);
    }

    /// <summary>Silences the music and new effects while an advert shows, without touching the player's switches.</summary>
    public void LogicMuteMusic(bool pause)
    {
        _isMute = pause;
        MuteMusic(pause || !IsMusicOn);
    }

    public void Release()
    {
        ReleaseInternal();
        _intervalSoundCache.Clear();
        _pitchSoundCache.Clear();
    }

    protected override string? GetAssetPath(int index) => ConfSound.Get(index)?.Clip;

    void Init()
    {
        InitInternal((int)AudioIndex.Length);
        SwitchSound(StoreRoot.Inst.Settings.IsSoundOn);
        SwitchMusic(StoreRoot.Inst.Settings.IsMusicOn);
        for (AudioIndex index = 0; index < AudioIndex.Length; index++)
            Preload((int)index, isSound: index < AudioIndex.Home);
    }

    void Play(Action<int, float, PitchLevel> play, AudioIndex index, float delay, float volume, PitchLevel pitchLevel)
    {
        if (delay > 0)
            After(delay, () => Play(play, index, 0, volume, pitchLevel));
        else if (index != AudioIndex.None && CanPlaySound(index, pitchLevel))
            play((int)index, volume, pitchLevel);
    }

    bool CanPlaySound(AudioIndex index, PitchLevel pitchLevel)
    {
        var now = Clock.Now;
        var since = now - _intervalSoundCache.GetValueOrDefault(index, DateTime.MinValue);
        if (since > TimeSpan.Zero && since < ShortestInterval && _pitchSoundCache[index] == pitchLevel)
        {
            Log.Warning($"[SoundMgr] Interval to small for playing {index}");
            return false;
        }
        (_intervalSoundCache[index], _pitchSoundCache[index]) = (now, pitchLevel);
        return true;
    }
}
