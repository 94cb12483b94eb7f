namespace Quillora.Game.Audio;

// TODO: silent until the back-end lands.
public sealed class SoundMgr
{
    public static SoundMgr Inst { get; private set; } = new();

    public bool IsSoundOn { get; private set; } = true;

    public bool IsMusicOn { get; private set; } = true;

    public static void Create() => Inst = new SoundMgr();

    public void PlaySound(AudioIndex index, float delay = 0, float volume = 1, PitchLevel pitchLevel = PitchLevel.Level5) { }

    public void PlayMusic(AudioIndex index, float delay = 0, PitchLevel pitchLevel = PitchLevel.Level5, float maxVolume = 1) { }

    public void SwitchSound(bool on) => IsSoundOn = on;

    public void SwitchMusic(bool on) => IsMusicOn = on;

    public void LogicMuteMusic(bool pause) { }

    public void MuteMusic(bool mute) { }
}
